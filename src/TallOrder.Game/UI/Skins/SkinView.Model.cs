/*
 * Shows the strip's focused card as a large preview. Preview, run when the strip scrolls and when
 * the list is rebuilt, calls OnPrivew with the card nearest the middle; that swaps the card sizes,
 * dresses the model and fills the ability lines through SetNote. The calls share curPreview, an
 * index into skinList or -1 for none, which SetList resets before it refills the strip. CoDance
 * runs beside this from each enable.
 */
using Ombrisk.Localize;
using Ombrisk.Statics;

namespace TallOrder.UI;

// The focused skin on a model that dances and that the pointer turns, with the abilities that the skin brings.
public sealed partial class SkinView
{
    private const float DanceSeconds = 12;
    /// <summary>
    /// Dragging 100 pixels to the left of the press point turns the model by 30 degrees of yaw.
    /// </summary>
    private const float DegreesPerPixel = 0.3f;

    public required PlayerSkin _formModel;
    public required Animator _aniModel;
    public required PointerArea _trgRotate;
    public required Label _txtSkinName;
    public required SceneObject _objNote;
    public required SkinNote[] _notes;
    public required Color _assetLabelPink;
    public required Color _assetLabelGreen;
    public required Color _assetLabelBlue;

    /// <summary>
    /// Read once in OnCreate and put back on each enable, so a turn made by the pointer lasts only
    /// until the shop is next opened.
    /// </summary>
    private Quaternion baseRotate;
    /// <summary>
    /// Taken with downRoatePos at the press; each drag step is computed from this pair, not from
    /// the step before, so rounding doesn't add up.
    /// </summary>
    private Quaternion downRotate;
    private float downRoatePos;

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
        // Lines count from 1 while the array counts from 0; an ability with no line in the view is
        // skipped.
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
        // The invariant culture keeps the point on every machine: 1.5 gives "+1.5", never "+1,5".
        note.Value.Text = $"+{value.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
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
