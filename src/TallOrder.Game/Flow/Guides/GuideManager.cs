namespace TallOrder.Flow;

/// <summary>Shows the current step of the stage's guide, and moves on when the game reports it done.</summary>
public sealed class GuideManager : Singleton<GuideManager>
{
    public required GuideData _data;

    /// <summary>The part of the HUD's canvas that holds the screen arrows.</summary>
    public required SceneObject screenArrowParent;

    public bool showGuideArrowUI = true;

    /// <summary>Set when a step is shown.</summary>
    public bool isPlayingGuideTimer;

    private readonly Plane[] _planes = new Plane[6];
    private Camera? _cam;
    private GameManager? _game;
    private GuideArrow _guideArrow = null!;

    public GuideData Data => _data;

    public Camera Cam => _cam ??= Camera.Main!;

    /// <summary>The sides of the view that <see cref="IsTargetVisible"/> last tested against, facing inwards.</summary>
    public IReadOnlyList<Plane> Planes => _planes;

    public int GuideIndex { get; set; }

    /// <summary>None on a stage without a guide, and once the guide is over.</summary>
    public Guide? CurrentStep =>
        Data.StageGuide.ElementAtOrDefault(Singletons.gameManager.StageId)?.guide.ElementAtOrDefault(GuideIndex);

    /// <summary>The current step names a tile, and the player has the money for it.</summary>
    public bool IsWaitingOnAffordableTile => CurrentStep?.checkArea is { } tile && CanAfford(tile);

    public void Init()
    {
        _game = Singletons.gameManager;
        _game.GuideActiveEvent.Add(Active);
        _game.GuideInActiveEvent.Add(InActive);
        _game.GuideNextEvent.Add(NextGuide);
        _guideArrow = Singletons.objectPoolManager.PopFromPoolGuideArrow(Vector3.Zero).Get<GuideArrow>()!;
        _guideArrow.Init();
    }

    public void InActiveArrow() => _guideArrow.InActive();

    /// <summary>Whether the target stands inside what the camera sees: on the inner side of all six sides of its view.</summary>
    public bool IsTargetVisible(Camera camera, SceneObject target)
    {
        var size = Device.Current.ViewSize;
        var m = camera.View * camera.Projection(size.X / size.Y);
        // Points are rows here, so each clip coordinate comes from a column of the matrix.
        Vector4 x = new(m.M11, m.M21, m.M31, m.M41),
            y = new(m.M12, m.M22, m.M32, m.M42),
            z = new(m.M13, m.M23, m.M33, m.M43),
            w = new(m.M14, m.M24, m.M34, m.M44);
        // Asked every frame that the arrow shows: the sides live on the stack, and the test is a plain loop.
        Span<Vector4> sides = [w + x, w - x, w + y, w - y, w + z, w - z];
        for (var i = 0; i < sides.Length; i++)
            _planes[i] = Plane.Normalize(new Plane(sides[i]));
        var position = target.Position;
        foreach (var plane in _planes)
        {
            if (Plane.DotCoordinate(plane, position) < 0)
                return false;
        }
        return true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_game is null)
            return;
        _guideArrow.UnInit();
        _game.GuideActiveEvent.Remove(Active);
        _game.GuideInActiveEvent.Remove(InActive);
        _game.GuideNextEvent.Remove(NextGuide);
    }

    /// <summary>The door and the goods table hold no step back.</summary>
    private static bool CanAfford(Area tile) =>
        tile is not PayTile payTile
        || tile is DoorCreateArea or GoodsTableCreateArea
        || Singletons.gameManager.Money >= payTile.MoneyOwed;

    private void Active(bool cameraMove)
    {
        showGuideArrowUI = true;
        isPlayingGuideTimer = true;
        if (CurrentStep is not { } step || (step.checkArea is { } tile && !CanAfford(tile)))
            return;

        try
        {
            Show(step, cameraMove);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            GuideIndex = 0;
        }
    }

    private void Show(Guide step, bool cameraMove)
    {
        if (step.transform is { } target)
        {
            Singletons.uiManager.ActiveGuide(step.textID);
            _guideArrow.Active(step.modelOffsetPosition);
            _guideArrow.Object.Position = target.Position;
        }
        else
        {
            InActiveArrow();
        }

        foreach (var shown in step.createObject)
        {
            shown.Active = true;
            if (cameraMove)
                Singletons.gameManager.CameraMove(shown);
        }
        foreach (var hidden in step.disableObject)
            hidden.Active = false;
    }

    private void InActive()
    {
        Singletons.uiManager.InActiveGuide();
        InActiveArrow();
    }

    private void NextGuide() => GuideIndex++;
}
