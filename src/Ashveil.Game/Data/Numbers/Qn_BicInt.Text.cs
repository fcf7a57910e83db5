namespace Ashveil.Game;

public sealed partial class Qn_BicInt
{
    private static readonly IReadOnlyList<string> DefaultUnits = ["A", "B", "C", "D", "E"];

    /// <summary>This number's own letters for thousands, millions and so on.</summary>
    public IReadOnlyList<string> TxtUnit { get; } = DefaultUnits;

    /// <summary>The top limb, with one to three decimals taken from the limb below unless they are all zero.</summary>
    public string GetString(int pointCount)
    {
        var below = TypeNum > 0 ? Value[TypeNum - 1] : 0;
        var decimals = pointCount switch
        {
            1 => (int)(below * 0.0101f),
            2 => (int)(below * 0.1001f),
            3 => below,
            _ => 0,
        };
        if (decimals <= 0)
            return Value[TypeNum].ToString();
        return $"{Value[TypeNum]}.{decimals.ToString().PadLeft(pointCount, '0')}";
    }

    public string GetString_LocaldUnit(int pointCount) => GetString(pointCount) + GetTypeString_Local(TypeNum);

    /// <summary>The short text that players see, such as "12.34K".</summary>
    public string GetString_WorldUnit(int pointCount) => GetString(pointCount) + GetTypeString_World(TypeNum);

    public string GetTypeString_Local(int typeNum) => UnitLetter(TxtUnit, typeNum);

    public string GetTypeString_World(int typeNum) => UnitLetter(Manager.Instance.TxtUnit_Global, typeNum);

    /// <summary>The index of the top limb and up to three limbs from the top down, joined by "_".</summary>
    public string GetSaveString() => string.Join('_', Value.Take(TypeNum + 1).Reverse().Take(3).Prepend(TypeNum));

    /// <summary>Reads a text of <see cref="GetSaveString"/>; a lone integer is limb 0.</summary>
    public void SetStringToValue(string text)
    {
        Init();
        var pieces = Info.GetStringToArray(text, '_');
        if (pieces.Length == 1)
            Value[0] = pieces[0];
        for (var i = 1; i < Math.Min(pieces.Length, 4); i++)
            Value[pieces[0] - i + 1] = pieces[i];
        ValueCheck();
    }

    private static string UnitLetter(IReadOnlyList<string> letters, int typeNum) =>
        typeNum == 0 ? "" : letters.Count < typeNum ? "-" : letters[typeNum - 1];
}
