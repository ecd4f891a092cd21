using Ombrisk.Localize;
using TallOrder.Flow;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.UI;

public sealed class StageProgressTests
{
    [Fact]
    public void A_number_written_after_Max_stays_through_a_change_of_language()
    {
        using var game = HeadlessGame.Start();
        var bar = Singletons.uiManager.progressUI;
        bar.SetProgress(100, isUseTween: false, delay: 0);
        var max = bar._progressText.Text;
        bar.SetProgress(40, isUseTween: false, delay: 0);
        // What a change of language does to every text that was written from a key.
        LocaleHelper.OnChangeLanguage();
        game.Step();

        Assert.NotEqual(max, bar._progressText.Text);
        Assert.Equal("40 / 100", bar._progressText.Text);
    }
}
