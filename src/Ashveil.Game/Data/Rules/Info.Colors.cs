namespace Ashveil.Game;

public static partial class Info
{
    private const float ChannelStep = 0.00392156f;

    /// <summary>The enhancement markers that an item has earned.</summary>
    public static readonly Colour GradeValue0 = new(1, 0.92156863f, 0.015686275f, 1);

    /// <summary>The background of a normal item and of an empty slot.</summary>
    public static readonly Colour Color_Bag_Nor = GetColor(173, 173, 173);

    public static readonly Colour Color_Bag_Magic = GetColor(0, 171, 255);

    public static readonly Colour Color_Bag_Rare = GetColor(255, 206, 0);

    /// <summary>White for what is on, chosen or affordable, and grey for what is not.</summary>
    public static Colour OnOrGrey(bool on) => on ? Colour.White : new Colour(0.5f, 0.5f, 0.5f);

    /// <summary>The opaque colour of three channels from 0 to 255.</summary>
    public static Colour GetColor(float r, float g, float b) =>
        new(r * ChannelStep, g * ChannelStep, b * ChannelStep, 1);

    /// <summary>The rainbow colour of an item number from 0 to 6; grey for any other.</summary>
    public static Colour GetItemColor(int n) => n switch
    {
        0 => new(1, 0, 0, 1),
        1 => GetColor(243, 117, 58),
        2 => GradeValue0,
        3 => new(0, 1, 0, 1),
        4 => new(0, 0, 1, 1),
        5 => GetColor(42, 54, 92),
        6 => GetColor(95, 0, 255),
        _ => GetColor(135, 135, 135),
    };
}
