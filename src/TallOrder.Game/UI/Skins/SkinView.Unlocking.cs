using Ombrisk.Core.AnalyticsV2;
using Ombrisk.Kilnway.Ads;
using Ombrisk.Statics;

namespace TallOrder.UI;

// Picking a skin, and the ways to unlock one: money, jewels or videos.
public sealed partial class SkinView
{
    public required CanvasParticles _ptcUnlock;

    private bool block_rv;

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

    private static string ItemName(Skin row) => $"item_{row.id}";
}
