namespace TallOrder.Areas;

/// <summary>Something buildable that an event stage numbers as a step of its analytics funnel.</summary>
public interface ISetableFunnel
{
    void SetStep(int step);
}
