namespace TallOrder.UI;

/// <summary>Small things that many views do.</summary>
public static class ViewExtensions
{
    /// <summary>Shows the group and lets it take input, or neither, while its objects stay active.</summary>
    public static void Reveal(this Group group, bool isShown)
    {
        group.Alpha = isShown ? 1 : 0;
        group.BlocksPointer = isShown;
    }

    /// <summary>Plays the effect from its beginning, with nothing left of the last time.</summary>
    public static void Replay(this CanvasParticles effect)
    {
        effect.Clear();
        effect.Play();
    }
}
