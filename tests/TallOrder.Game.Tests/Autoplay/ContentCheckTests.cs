using TallOrder.Playtest;
using TallOrder.Playtest.Checks;

namespace TallOrder.Game.Tests.Autoplay;

/// <summary>Every shipped stage and text passes the content check, so new content is covered with no new test.</summary>
public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_breaks_no_rule() => Assert.Empty(ContentCheck.Run(new HeadlessOptions()));
}
