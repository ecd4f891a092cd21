namespace TallOrder.Engine;

/// <summary>A kick that dies away: 0 at both ends, 1 at the first peak, then ever smaller swings to either side.</summary>
internal readonly record struct Punch(int Swings, float Elasticity)
{
    public float At(float t, Ease ease)
    {
        int swing = (int)(t * Swings);
        return float.Lerp(Peak(swing), Peak(swing + 1), ease.At(t * Swings - swing));
    }

    private float Peak(int index)
    {
        if (index == 0 || index >= Swings)
            return 0;
        float strength = 1 - (index - 1f) / Swings;
        return index % 2 == 1 ? strength : -strength * Elasticity;
    }
}
