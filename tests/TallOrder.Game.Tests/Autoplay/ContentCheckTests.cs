using TallOrder.Content.Scenes;
using TallOrder.Engine.UI;
using TallOrder.Playtest;
using TallOrder.Playtest.Checks;

namespace TallOrder.Game.Tests.Autoplay;

/// <summary>Every shipped stage and text passes the content check, so new content is covered with no new test.</summary>
public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_breaks_no_rule() => Assert.Empty(ContentCheck.Run(new HeadlessOptions()));

    [Fact]
    public void A_text_wider_than_its_label_is_reported_with_the_label()
    {
        var problems = ContentCheck.Run(
            new HeadlessOptions { GameScene = () => [.. GameScene.Build(), OverlongLabel()] }
        );

        Assert.Contains(problems, problem => problem.Contains("does not fit Fixture screen/Narrow"));
    }

    private static SceneObject OverlongLabel()
    {
        var screen = Canvas.New("Fixture screen");
        screen
            .AddRect("Narrow", Place.Fill())
            .Add(new Label { Text = string.Concat(Enumerable.Repeat("Order up! ", 80)) });
        return screen;
    }
}
