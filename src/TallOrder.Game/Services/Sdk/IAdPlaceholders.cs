namespace TallOrder.Services;

/// <summary>What is put on screen in place of real ads, plainly marked as such.</summary>
public interface IAdPlaceholders
{
    /// <summary>A modal card over the whole window. It has a skip button only if it is given a way to skip.</summary>
    void ShowCard(AdFormat format, Action? skip);

    void SetCardProgress(float played, float secondsLeft);

    void HideCard();

    void ShowStrip(AdFormat format, AdViewPosition position, Color background);

    void HideStrip(AdFormat format);
}
