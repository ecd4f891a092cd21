using Ombrisk.Core.AnalyticsV2;
using Ombrisk.Statics;
using Ombrisk.Util;

namespace TallOrder.UI;

/// <summary>
/// The skin shop: a strip of cards that snaps to the nearest one, the focused skin on a dancing model that the
/// pointer turns, and the ways to unlock and pick a skin. The avatars change only when the shop is closed. This file
/// holds the strip.
/// </summary>
public sealed partial class SkinView : Component
{
    /// <summary>A <c>cost_stage</c> from here on names an event stage, counted from the first.</summary>
    public const int EventStageSkins = StageManager.EVENT_STAGE_START_ID;

    private const float RollingMin = 200;
    private const float SecRolling = 0.3f;
    private const string FirstEntryKey = "vd_sk_fe";
    private static readonly Vector3 ScaleFormMin = new(0.9f);
    private static readonly Vector3 ScaleFormMax = new(1.05f);

    public required Func<SkinForm> _prefabSkinForm;
    public required SkinScrollRect _scrSkin;
    public required StackLayout _lytSkinContent;
    public required IReadOnlyList<Sprite> _spriteSkinThumbs;
    public required Button _btnClose;

    private readonly List<SkinForm> _pool = [];
    private readonly List<SkinForm> skinList = [];
    private Skin[] skinDatas = [];
    private int curPreview = -1;
    private float _cellWidth;

    /// <summary>The card of the skin that is worn when the shop closes; none when the worn index has no row.</summary>
    public SkinForm? curSkin { get; private set; }

    public IReadOnlyList<SkinForm> Cards => skinList;

    private static GameManager Game => Singletons.gameManager;

    private static SkinManager Skins => Singletons.skinManager;

    /// <summary>The order of the strip: special, then locked, then the event's, then those for sale, then by id.</summary>
    public static int Compare(Skin a, Skin b)
    {
        int byFlag(bool x, bool y) => y.CompareTo(x);
        var order = byFlag(a.vip, b.vip);
        if (order == 0)
            order = byFlag(!IsUnlocked(a), !IsUnlocked(b));
        if (order == 0)
            order = byFlag(a.cost_stage >= EventStageSkins, b.cost_stage >= EventStageSkins);
        if (order == 0)
            order = byFlag(a.cost_stage < 0, b.cost_stage < 0);
        return order != 0 ? order : a.id.CompareTo(b.id);

        static bool IsUnlocked(Skin row) => Singletons.gameManager.SkinUnlockId.Contains(row.id);
    }

    /// <summary>The strip's position that centres card <paramref name="index"/>.</summary>
    public float GetScrollPos(int index)
    {
        var n = skinList.Count;
        return n > 1 && index > 0 && index < n ? (float)index / (n - 1) : 0;
    }

    /// <summary>The card nearest to the strip's position, halves rounded up.</summary>
    public int GetScrollIndex(float ratio)
    {
        var n = skinList.Count;
        if (n < 2)
            return 0;
        return ((int)(ratio / (1f / (2 * n - 2))) + 1) / 2;
    }

    public void SetScrollPosition(int index) => _scrSkin.Position = GetScrollPos(index);

    public Sprite? GetThumb(int index) =>
        index >= 0 && index < _spriteSkinThumbs.Count ? _spriteSkinThumbs[index] : null;

    public void UpdateAll()
    {
        foreach (var card in skinList)
            card.UpdateInfo();
    }

    /// <summary>Room at both ends, so that the first and the last card can reach the middle.</summary>
    public void OnScreenUpdate()
    {
        var side = (int)((_scrSkin.Viewport.Width - _cellWidth) * 0.5f);
        _lytSkinContent.Padding = new Insets(side, 0, side, 0);
    }

    public void SetList()
    {
        curPreview = -1;
        foreach (var card in skinList)
        {
            card.SetInfo(null, null);
            card.Object.Active = false;
            _pool.Add(card);
        }
        skinList.Clear();
        curSkin = null;

        Array.Sort(skinDatas, Compare);
        foreach (var row in skinDatas)
        {
            var card = _pool.Count > 0 ? _pool[^1] : _prefabSkinForm();
            _pool.Remove(card);
            skinList.Add(card);
            card.MenuIndex = skinList.Count - 1;
            card.SetInfo(row, GetThumb(row.skin_id));
            if (row.skin_id == Skins.selectedSkinIndex)
                curSkin = card;
            card.SetEquip(false);
            card.Object.LocalScale = ScaleFormMin;
            card.Object.SiblingIndex = card.Object.Parent!.Children.Count - 1;
            card.Object.Active = true;
        }
        // The strip's length counts from here on, and layouts settle only at the end of the frame.
        _lytSkinContent.Rect.LayOut();
        var worn = curSkin;
        curSkin = null;
        OnSelect(worn);
        _scrSkin.Position = 0;
        Preview(_scrSkin.Position);
    }

    protected override void OnCreate()
    {
        baseRotate = _formModel.Object.LocalRotation;
        _formModel.Object.Active = Object.ActiveInHierarchy;
        skinDatas = [.. DataBase.GetValues<Skin>()];
        var template = _prefabSkinForm();
        template.Object.Active = false;
        _pool.Add(template);
        _cellWidth = template.Object.Rect.Bounds.Width;
        _scrSkin.Scrolled.Add(Preview);
        _trgRotate.Pressed.Add(pointer =>
            (downRotate, downRoatePos) = (_formModel.Object.LocalRotation, pointer.Position.X)
        );
        _trgRotate.Dragged.Add(pointer =>
            _formModel.Object.LocalRotation =
                downRotate * Rotations.FromYaw((downRoatePos - pointer.Position.X) * DegreesPerPixel)
        );
        _btnClose.Clicked.Add(OnClose);
        SkinForm.OnSelect.Add(OnSelect);
        SkinForm.OnShop.Add(OnShop);
        SkinForm.OnCost.Add(OnCost);
        SkinForm.OnRv.Add(OnRv);
        OnEquip(null);
    }

    protected override void OnEnable()
    {
        if (!Prefs.Plain.HasKey(FirstEntryKey))
        {
            Prefs.Plain.SetInt(FirstEntryKey, 1);
            AnalyticsSender.DesignEvent.SendEvent("skin", "enter", "first");
        }
        StopRoutines(nameof(CoRolling));
        _formModel.Object.Active = true;
        _formModel.Object.LocalRotation = baseRotate;
        OnScreenUpdate();
        SetList();
        RestartRoutine(nameof(CoDance), CoDance());
        _ptcUnlock.Stop();
    }

    /// <summary>The model stands still and unseen while the shop is closed.</summary>
    protected override void OnDisable() => _formModel.Object.Active = false;

    protected override void OnDestroy()
    {
        SkinForm.OnSelect.Remove(OnSelect);
        SkinForm.OnShop.Remove(OnShop);
        SkinForm.OnCost.Remove(OnCost);
        SkinForm.OnRv.Remove(OnRv);
    }

    protected override void OnLateFrame()
    {
        var speed = MathF.Abs(_scrSkin.Velocity);
        if (speed is > 0 and < RollingMin && !_scrSkin.IsDragging)
        {
            _scrSkin.Velocity = 0;
            RestartRoutine(nameof(CoRolling), CoRolling());
        }
    }

    private void Preview(float position)
    {
        var index = GetScrollIndex(position);
        // The strip can be pulled a little beyond either end, where no card is.
        if (index != curPreview && index >= 0 && index < skinList.Count)
            OnPrivew(skinList[index]);
    }

    private Routine CoRolling()
    {
        var start = _scrSkin.Position;
        var end = GetScrollPos(GetScrollIndex(start));
        for (var elapsed = 0f; elapsed < SecRolling; elapsed += Clock.Delta)
        {
            if (_scrSkin.IsDragging)
                yield break;
            _scrSkin.Position =
                start + (end - start) * EaseUtil.Interpolate(EaseType.QuadIn, EaseType.QuadOut, elapsed / SecRolling);
            yield return Wait.NextFrame;
        }
        _scrSkin.Position = end;
    }
}
