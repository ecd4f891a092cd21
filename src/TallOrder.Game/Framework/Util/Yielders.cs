namespace TallOrder.Framework;

/// <summary>The fixed waits of timed routines. A wait is a plain value, so sharing one needs no cache.</summary>
public static class Yielders
{
    public static Wait WaitForEndOfFrame => Wait.EndOfFrame;

    public static Wait WaitForFixedUpdate => Wait.PhysicsStep;

    public static Wait WaitForSeconds(float seconds) => Wait.Seconds(seconds);
}
