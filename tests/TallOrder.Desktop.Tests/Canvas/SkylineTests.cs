using CsCheck;

namespace TallOrder.Desktop.Tests;

public sealed class SkylineTests
{
    private const int Side = 256;

    /// <summary>Whatever comes in, a place lies inside the square and overlaps no earlier place.</summary>
    [Fact]
    public void Places_stay_inside_and_never_overlap()
    {
        Gen.Select(Gen.Int[1, Side / 2], Gen.Int[1, Side / 2])
            .Array[1, 80]
            .Sample(sizes =>
            {
                var skyline = new Skyline(Side);
                var taken = new List<(int X, int Y, int Width, int Height)>();
                foreach (var (width, height) in sizes)
                {
                    if (skyline.Reserve(width, height) is not var (x, y))
                        continue;
                    Assert.True(x >= 0 && y >= 0 && x + width <= Side && y + height <= Side, $"{x},{y} is outside");
                    Assert.DoesNotContain(
                        taken,
                        other =>
                            x < other.X + other.Width
                            && other.X < x + width
                            && y < other.Y + other.Height
                            && other.Y < y + height
                    );
                    taken.Add((x, y, width, height));
                }
            });
    }

    /// <summary>
    /// Pictures of many heights, together a quarter of the square, all fit: one shelf for each height would need three
    /// squares. And squares that tile it exactly fill it, after which nothing more fits.
    /// </summary>
    [Theory]
    [InlineData(12, 20, 10, 10, true)]
    [InlineData(16, 64, 64, 0, false)]
    public void A_square_is_filled_before_it_runs_out(
        int count,
        int width,
        int firstHeight,
        int heightStep,
        bool isRoomLeft
    )
    {
        var skyline = new Skyline(Side);
        for (var i = 0; i < count; i++)
            Assert.NotNull(skyline.Reserve(width, firstHeight + i * heightStep));
        Assert.Equal(isRoomLeft, skyline.Reserve(1, 1) is not null);
    }
}
