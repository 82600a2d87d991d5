namespace Questfall.Foundation.Helpers;

/// <summary>The waits that routines yield most. A <see cref="Wait"/> is a plain value, so they need no cache.</summary>
public static class Yielders
{
    public static Wait EndOfFrame => Wait.EndOfFrame;

    /// <summary>In scaled game time.</summary>
    public static Wait WaitForSeconds(float seconds) => Wait.Seconds(seconds);
}
