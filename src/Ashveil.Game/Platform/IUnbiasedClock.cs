namespace Ashveil.Game;

/// <summary>The date and time, unmoved by changes to the system's time setting.</summary>
public interface IUnbiasedClock : IShared
{
    DateTime Now { get; }
}
