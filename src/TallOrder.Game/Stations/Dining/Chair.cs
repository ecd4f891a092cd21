namespace TallOrder.Stations;

/// <summary>One seat of a dining table.</summary>
public sealed class Chair
{
    /// <summary>A marker that is hidden while somebody sits here. The seat that is drawn is another object.</summary>
    public required SceneObject chairObject;

    /// <summary>Where the customer sits.</summary>
    public required SceneObject chairTargetTransform;

    /// <summary>A seat that can be knocked askew. The customer faces along its right axis.</summary>
    public SceneObject? chairTransform;

    /// <summary>The local angles of the seat when it is tidy.</summary>
    public Vector3 chairFirstRotate;

    /// <summary>Somebody sits here or is on the way.</summary>
    public bool isCustomer;

    private const float TurnSeconds = 0.3f;

    public void Free()
    {
        isCustomer = false;
        chairObject.Active = true;
    }

    public void TurnTo(float degreesAskew)
    {
        chairTransform?.KillTweens();
        chairTransform?.TweenLocalEuler(chairFirstRotate + Vector3.Up * degreesAskew, TurnSeconds);
    }
}
