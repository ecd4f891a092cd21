using Ombrisk.Core.AnalyticsV2;
using Ombrisk.Kilnway.Ads;
using Ombrisk.Localize;
using Ombrisk.Statics;
using Ombrisk.Util;
using TallOrder.Characters;
using TallOrder.Framework;

namespace TallOrder.UI;

/// <summary>
/// The skin shop: a strip of cards that snaps to the nearest one, the focused skin on a dancing model that the
/// pointer turns, and the ways to unlock and pick a skin. The avatars change only when the shop is closed.
/// </summary>
public sealed class SkinView : Component
{
    /// <summary>A <c>cost_stage</c> from here on names an event stage, counted from the first.</summary>
    public const int EventStageSkins = 1000;

    private const float RollingMin = 200;
    private const float SecRolling = 0.3f;
    private const float DanceSeconds = 12;
    private const float DegreesPerPixel = 0.3f;
    private const string FirstEntryKey = "vd_sk_fe";
    private static readonly Vector3 ScaleFormMin = new(0.9f);
    private static readonly Vector3 ScaleFormMax = new(1.05f);

    public required Func<SkinForm> _prefabSkinForm;
    public required SkinScrollRect _scrSkin;
    public required StackLayout _lytSkinContent;
    public required IReadOnlyList<Sprite> _spriteSkinThumbs;
    public required PlayerSkin _formModel;
    public required Animator _aniModel;
    public required PointerArea _trgRotate;
    public required Label _txtSkinName;
    public required SceneObject _objNote;
    public required SkinNote[] _notes;
    public required Color _assetLabelPink;
    public required Color _assetLabelGreen;
    public required Color _assetLabelBlue;
    public required CanvasParticles _ptcUnlock;
    public required Button _btnClose;

    private readonly List<SkinForm> _pool = [];
    private readonly List<SkinForm> skinList = [];
    private Skin[] skinDatas = [];
    private Quaternion baseRotate;
    private Quaternion downRotate;
    private float downRoatePos;
    private int curPreview = -1;
    private bool block_rv;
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

    public void OnEquip(SkinForm? form)
    {
        if (block_rv)
            return;
        curSkin?.SetEquip(false);
        curSkin = form;
        if (form?.Data is not { } row)
        {
            _scrSkin.Position = 0;
            return;
        }
        Skins.selectedSkinIndex = row.skin_id;
        form.SetEquip(true);
        _aniModel.CrossFade(Rng.Cosmetic.Range(0, 2) == 0 ? Pose.NoneChangeCloth : Pose.ChangeCloth);
        SetScrollPosition(form.MenuIndex);
    }

    public void OnSelect(SkinForm? form)
    {
        if (form is null || !form.IsLock)
            OnEquip(form);
        else
            SetScrollPosition(form.MenuIndex);
    }

    /// <summary>Special skins have a button of their own, which does nothing yet.</summary>
    public void OnShop(SkinForm form) { }

    public void OnCost(SkinForm form)
    {
        if (block_rv || form.Data is not { } row)
            return;
        switch (row.CostType)
        {
            case ECurrencyType.Coin when Game.MainMoney >= row.cost_value:
                // Stored at once, so that a quit cannot keep both the money and the skin.
                Game.PurchaseMoney(-row.cost_value);
                AnalyticsSender.DesignEvent.SendEvent("skin", "buy_coin", ItemName(row));
                break;
            case ECurrencyType.Jewel:
                // No jewels are kept, so a jewel price is a gift.
                AnalyticsSender.DesignEvent.SendEvent("skin", "buy_jewel", ItemName(row));
                break;
            default:
                return;
        }
        Skins.Unlock(row.id, isNeedSave: true);
        OnEquip(form);
        PlayUnlockFx();
        UpdateAll();
        Game.ItemChange.Raise();
    }

    public void OnRv(SkinForm form)
    {
        if (block_rv || form.Data is not { cost_rv: > 0 } row)
            return;
        if (Game.NoRewardADS)
        {
            RvJob(form);
            return;
        }
        block_rv = true;
        _scrSkin.Interactable = false;
        Singletons.uiManager.adScreenGuard.Active = true;
        AdsHelper.RewardedVideo.Show(nameof(AdsHelper.RewardedVideo.EPlacement.skin_free), "", Answer);

        void Answer(bool isEarned)
        {
            block_rv = false;
            _scrSkin.Interactable = true;
            try
            {
                if (isEarned)
                {
                    AnalyticsSender.DesignEvent.SendEvent("skin", "buy_rv", ItemName(row));
                    RvJob(form);
                }
            }
            finally
            {
                Singletons.uiManager.adScreenGuard.Active = false;
                Singletons.Joystick.Clear();
            }
        }
    }

    public void RvJob(SkinForm form)
    {
        var row = form.Data!;
        var count = Game.SkinRvCount.GetValueOrDefault(row.id) + 1;
        if (count < row.cost_rv)
        {
            Game.SkinRvCount[row.id] = count;
            Game.SaveInstanceData();
        }
        else
        {
            Skins.Unlock(row.id, isNeedSave: true);
            OnEquip(form);
            PlayUnlockFx();
        }
        form.UpdateInfo();
        Game.ItemChange.Raise();
    }

    public void PlayUnlockFx()
    {
        _ptcUnlock.Clear();
        _ptcUnlock.Play();
    }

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

    public void OnPrivew(SkinForm? form)
    {
        if (curPreview >= 0 && curPreview < skinList.Count)
            skinList[curPreview].Object.LocalScale = ScaleFormMin;
        if (form?.Data is not { } row)
        {
            curPreview = -1;
            _objNote.Active = false;
            foreach (var note in _notes)
                note.Root.Active = false;
            return;
        }
        curPreview = form.MenuIndex;
        form.Object.LocalScale = ScaleFormMax;
        _formModel.Change(row.skin_id);
        LocaleHelper.Localize(_txtSkinName, $"SKIN_NAME_{row.id}");
        _objNote.Active =
            row.AbilityType01 != ESkinAbilityType.None
            || row.AbilityType02 != ESkinAbilityType.None
            || row.AbilityType03 != ESkinAbilityType.None;
        SetNote(1, row.AbilityType01, row.ability_value_01);
        SetNote(2, row.AbilityType02, row.ability_value_02);
        SetNote(3, row.AbilityType03, row.ability_value_03);
    }

    public void SetNote(int index, ESkinAbilityType type, float value)
    {
        if (index < 1 || index > _notes.Length)
            return;
        var note = _notes[index - 1];
        note.Root.Active = type != ESkinAbilityType.None;
        if (type == ESkinAbilityType.None)
            return;
        note.Label.Color = type switch
        {
            ESkinAbilityType.PlayerSpeedUp or ESkinAbilityType.StaffSpeedUp => _assetLabelPink,
            ESkinAbilityType.PackagePriceUp or ESkinAbilityType.StaffMore => _assetLabelBlue,
            _ => _assetLabelGreen,
        };
        LocaleHelper.Localize(note.Text, $"SKIN_ABILITY_{(int)type}");
        note.Value.Text = $"+{value.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
    }

    /// <summary>The close button: wears the picked skin and leaves behind the curtain.</summary>
    public void OnClose()
    {
        if (block_rv)
            return;
        // A stored index with no row leaves no card picked: there is nothing to report, but the shop still closes.
        if (curSkin?.Data is { } row)
            AnalyticsSender.DesignEvent.SendEvent("skin", "select", ItemName(row));
        Skins.ChangeSkin(Skins.selectedSkinIndex);
        Singletons.uiManager.SkinShopClose();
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

    private static string ItemName(Skin row) => $"item_{row.id}";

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

    private Routine CoDance()
    {
        while (true)
        {
            _aniModel.CrossFade(Rng.Cosmetic.Pick(Pose.Dances));
            yield return Wait.Seconds(DanceSeconds);
        }
    }
}

/// <summary>One ability line of the shop: its coloured label, its name and its amount.</summary>
public sealed record SkinNote(SceneObject Root, Image Label, Label Text, Label Value);
