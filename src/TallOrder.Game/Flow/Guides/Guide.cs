namespace TallOrder.Flow;

/// <summary>One step of a stage's guide.</summary>
public sealed record Guide
{
    /// <summary>Where the arrow stands. Without it the step has neither arrow nor caption.</summary>
    public SceneObject? transform;

    /// <summary>The caption's text key.</summary>
    public string textID = "";

    public Vector3 modelOffsetPosition;

    /// <summary>The step stays hidden until the player has the money that this tile still needs.</summary>
    public Area? checkArea;

    /// <summary>Shown with the step, each with a camera look.</summary>
    public SceneObject[] createObject = [];

    /// <summary>Hidden when the step is shown.</summary>
    public SceneObject[] disableObject = [];
}

/// <summary>The steps of one stage, in order.</summary>
public sealed record StageGuide(Guide[] guide);
