namespace Ashveil.Game;

// The stored draw information.
public sealed partial class Manager
{
    private const int LeastGachaFields = 90;
    private const int LastGachaGroup = 5;

    private readonly Dictionary<int, Vector2> dic_GachaInfo = [];

    /// <summary>Reads the record: each field is ten times a group, plus a rest.</summary>
    public void GachaInfo_Init()
    {
        dic_GachaInfo.Clear();
        if (FileSaveLoad.Load_GachaInfo() is not { Length: > 0 } text)
            return;
        var fields = Info.GetStringToArray(text);
        if (fields.Length < LeastGachaFields)
            FileSaveLoad.CreateGachaInfoFile();
        foreach (var (key, field) in fields.Index())
        {
            var group = Math.Clamp(field / 10, 0, LastGachaGroup);
            dic_GachaInfo[key] = new Vector2(group, field - group * 10);
        }
    }

    public Vector2 GetGachaInfo(int num) => dic_GachaInfo.GetValueOrDefault(num);

    /// <summary>Whether the player can pay for one draw.</summary>
    public bool GetGachaPrice(int chrNum) => GetBaseInfo(BASEINFOTYPE.Money) >= Info.Gacha_1_Price;
}
