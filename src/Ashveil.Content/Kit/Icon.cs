/*
 * Gives the layouts their picture names as compile-time strings, which end up in Image, either
 * directly or through the icon and goods parameters of the kit's buttons and meters. The compiler
 * checks a constant's name but not its text, so a text that matches no picture still builds.
 * Constants are copied into the assemblies that use them, which must be rebuilt before a changed
 * text reaches them. Counter and Amount also put the goods' text into the name of their node, so
 * changing a text here renames those nodes too.
 */
namespace Ashveil.Content;

/// <summary>The names of the icons in content/icons.</summary>
public static class Icon
{
    // What the player earns and spends.
    public const string BlueStone = "blue_stone";
    public const string Bolt = "bolt";
    public const string CardSpeed = "card_speed";
    /// <summary>
    /// The deal dialog shows this one for DealPicture.Card, whichever card is dealt.
    /// </summary>
    public const string CardX3 = "card_x3";
    public const string CardX5 = "card_x5";
    public const string Cash = "cash";
    public const string Key = "key";
    public const string Money = "money";
    public const string RedStone = "red_stone";
    public const string Rune = "rune";
    public const string Star = "star";
    public const string StarBlue = "star_blue";
    public const string StarEmpty = "star_empty";
    public const string StarRare = "star_rare";
    public const string StarRed = "star_red";

    // In their own colours.
    public const string Advert = "advert";
    public const string Ammo = "ammo";
    public const string Anvil = "anvil";
    public const string Armour = "armour";
    public const string Bag = "bag";
    public const string Bin = "bin";
    public const string Calendar = "calendar";
    public const string Cap = "cap";
    /// <summary>
    /// Also the fallback of the deal dialog for a picture it has no case for, so it must suit goods
    /// of any kind.
    /// </summary>
    public const string Chest = "chest";
    public const string Clock = "clock";
    public const string Cloud = "cloud";
    public const string Computer = "computer";
    public const string Crown = "crown";
    public const string Door = "door";
    public const string Flame = "flame";
    public const string Gear = "gear";
    public const string Gift = "gift";
    public const string Globe = "globe";
    public const string Grenade = "grenade";
    public const string Gun = "gun";
    public const string Hammer = "hammer";
    public const string Hand = "hand";
    public const string Heart = "heart";
    /// <summary>
    /// Deal rows are built with this picture, so it is what a row shows if no other is set.
    /// </summary>
    public const string Info = "info";
    public const string Ladder = "ladder";
    public const string Lock = "lock";
    public const string Map = "map";
    public const string Medal = "medal";
    public const string Medkit = "medkit";
    public const string NoNetwork = "no_network";
    public const string Outfit = "outfit";
    public const string Pants = "pants";
    public const string Profile = "profile";
    public const string Quest = "quest";
    public const string Shield = "shield";
    public const string Skill = "skill";
    public const string Skull = "skull";
    public const string Store = "store";
    public const string Target = "target";
    public const string Trophy = "trophy";
    public const string Unlock = "unlock";
    public const string Warning = "warning";
    public const string Zombie = "zombie";

    // White with a dark edge, so they can be tinted.
    public const string ArrowDown = "arrow_down";
    public const string ArrowLeft = "arrow_left";
    public const string ArrowRight = "arrow_right";
    public const string ArrowUp = "arrow_up";
    public const string Back = "back";
    /// <summary>
    /// The deal dialog's confirm button passes no tint with it, so there it appears in its own
    /// white and dark edge.
    /// </summary>
    public const string Check = "check";
    public const string Close = "close";
    public const string FastForward = "fast_forward";
    public const string Home = "home";
    public const string LogOut = "log_out";
    public const string Minus = "minus";
    public const string Music = "music";
    public const string Next = "next";
    public const string Pause = "pause";
    public const string Play = "play";
    public const string Plus = "plus";
    public const string Question = "question";
    public const string Refresh = "refresh";
    public const string Sort = "sort";
    public const string Speaker = "speaker";
    public const string SpeakerOff = "speaker_off";
    /// <summary>
    /// Meters.Spinner tints it amber and turns the whole picture, so the drawing has to be centred
    /// or it will wobble.
    /// </summary>
    public const string Spinner = "spinner";
    public const string Swap = "swap";
    public const string Undo = "undo";
}
