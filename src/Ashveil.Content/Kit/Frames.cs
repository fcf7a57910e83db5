namespace Ashveil.Content;

/// <summary>The pictures in content/icons/frames. Those marked white are made to be tinted.</summary>
public static class Frames
{
    public const string Window = "window", Header = "window_header", Panel = "panel", Card = "card", Well = "well";
    public const string Plate = "plate", Shadow = "shadow", Vignette = "vignette", Ribbon = "ribbon";
    public const string Primary = "button_amber", Secondary = "button_steel", Danger = "button_red";
    public const string Buy = "button_green", Advert = "button_blue", Round = "button_round";
    public const string Tab = "tab", TabSelected = "tab_selected", KeyCap = "key_cap", Badge = "badge";
    public const string SwitchOn = "switch_on", SwitchOff = "switch_off", RadioOn = "radio_on", RadioOff = "radio_off";

    /// <summary>An enhancement step that has not been taken.</summary>
    public const string EmptyPip = "ui_UpValue_3";

    /// <summary>White.</summary>
    public const string Bar = "bar", Rounded = "rounded", Outline = "rounded_line", Disc = "disc", Ring = "ring";

    /// <summary>White, fading out.</summary>
    public const string Halo = "halo", Rays = "rays", Rule = "rule", Fade = "fade", Selection = "selection";

    /// <summary>The frame of an <see cref="ItemGrade"/>.</summary>
    public static string OfGrade(int grade) => ItemGrade.FrameName(grade);
}
