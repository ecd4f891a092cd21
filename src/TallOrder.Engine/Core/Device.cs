namespace TallOrder.Engine;

/// <summary>What the game knows of the machine it runs on, and what it asks of it.</summary>
public sealed class Device
{
    public const int HighestQuality = 2;

    public static Device Current => PerRun<Device>.Value;

    /// <summary>The size of the game's view in pixels, without the window's side bars.</summary>
    public Vector2 ViewSize { get; set; } = new(720, 1280);

    /// <summary>The pixels at the sides of the view that notches and rounded corners may hide.</summary>
    public UI.Insets UnsafeMargins { get; set; }

    public UI.Rect SafeArea => new UI.Rect(Vector2.Zero, ViewSize).Inset(UnsafeMargins);

    /// <summary>The resolution at which the game has asked to fill the screen, if it has.</summary>
    public Vector2? FullScreenSize { get; set; }

    public string AppVersion { get; set; } = "";

    public Language Language { get; set; } = Language.English;

    public int MemoryMegabytes { get; set; } = 8192;

    public bool IsOnline { get; set; } = true;

    /// <summary>Raised when the game asks for a light tap. A device without a motor does not listen.</summary>
    public Signal HapticTap { get; } = new();

    /// <summary>Draws the view as it stands into the bytes of a PNG file. Null without a window.</summary>
    public Func<byte[]>? CapturePng { get; set; }

    /// <summary>
    /// Draws one camera's view of the world at a size in pixels, as RGBA bytes with the top row first. Null without
    /// a window.
    /// </summary>
    public Func<Camera, int, int, byte[]>? RenderCamera { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>How many frames the picture on the screen trails the world: a window may show each frame a frame late.</summary>
    public int FramesShownLate { get; set; }

    /// <summary>
    /// The longest time, in real seconds, between the click and the second press of a double click; 0 where no person
    /// clicks.
    /// </summary>
    public double DoubleClickSeconds { get; set; }

    /// <summary>
    /// How far from the click, in pixels of the view, a mouse's second press of a double click may land: the hand
    /// barely moves between the two.
    /// </summary>
    public float DoubleClickReach { get; set; }

    /// <summary>The same for a finger's double tap, which lands less exactly.</summary>
    public float DoubleTapReach { get; set; }

    /// <summary>From 0 to <see cref="HighestQuality"/>.</summary>
    public int QualityLevel { get; set; } = HighestQuality;
}
