namespace Ashveil.Game;

/// <summary>The game's one weighted draw, over (value, weight) pairs.</summary>
public sealed class Qn_Random
{
    public List<int> Probability { get; } = [];

    public List<int> ReturnValue { get; } = [];

    public void Init()
    {
        Probability.Clear();
        ReturnValue.Clear();
    }

    public void AddProbability(int value, int weight)
    {
        ReturnValue.Add(value);
        Probability.Add(weight);
    }

    /// <summary>Draws a value. The roll includes the weight total, an extra chance for the first pair.</summary>
    public int GetRandom()
    {
        var roll = Dice.Range(0, Probability.Sum() + 1);
        for (var i = 0; i < Probability.Count; i++)
        {
            roll -= Probability[i];
            if (roll < 0)
                return ReturnValue[i];
        }
        return ReturnValue[0];
    }

    /// <summary>Removes the first pair with this value, if there is one.</summary>
    public void DelKey(int value)
    {
        var index = ReturnValue.IndexOf(value);
        if (index < 0)
            return;
        ReturnValue.RemoveAt(index);
        Probability.RemoveAt(index);
    }

    /// <summary>One line for each pair, with its share of the weights.</summary>
    public string GetRandomPercent(string name)
    {
        float total = Probability.Sum();
        var lines = ReturnValue.Zip(Probability, (value, weight) => $"{value} : {weight / total * 100:F1}%\n");
        return string.Concat(lines);
    }
}
