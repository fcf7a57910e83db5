namespace Ashveil.Game;

/// <summary>The rows of text/talk.csv that code names. Shows and stages name their own.</summary>
public enum TalkText
{
    BagFull = 52,
    NoBullets = 59,
    NeedsKey = 89,
    Recharging = 100,
    Rook = 310,
    Companion = 311,
    Doctor = 312,
    Raider = 313,
    LentGearReturned = 437,
    NoFloorForLadder = 438,
    NoRoomForLadder = 689,
}
