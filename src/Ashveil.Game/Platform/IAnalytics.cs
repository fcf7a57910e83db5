namespace Ashveil.Game;

/// <summary>Takes note of how players fare.</summary>
public interface IAnalytics : IShared
{
    void LevelComplete(string name, int index);

    void GameOver(string name, int index, params (string Key, int Value)[] data);
}
