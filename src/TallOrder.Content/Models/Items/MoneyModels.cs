namespace TallOrder.Content.Models;

/// <summary>Bills and coins, each in a single look and a double one. A pile shows up to 300, so they are very plain.</summary>
public static class MoneyModels
{
    /// <summary>The room that one takes in a pile.</summary>
    public static readonly Vector3 Size = new(0.58f, 0.085f, 0.36f);

    /// <summary>What a bundle of bills covers of the floor, a little less than its room, to show where one ends.</summary>
    public static readonly Vector2 BundleSize = new(0.54f, 0.31f);

    // Bills lie flat in piles and on tables, and fly to the hand the right way up: their feet are never seen.
    public static readonly Mesh Bill = Modeller.SeenFromAbove(m => Bundle(m, Palette.Money, Palette.Cream));
    public static readonly Mesh DoubleBill = Modeller.SeenFromAbove(m => Bundle(m, Color.Hex(0x22B573), Palette.Gold));

    // Under the next one in a pile only the sides show. Leaving the tops out spares the drawing hundreds of faces that
    // would only be painted over one another.
    public static readonly Mesh CoveredBill = Modeller.Covered(m => Bundle(m, Palette.Money, Palette.Cream));
    public static readonly Mesh CoveredDoubleBill = Modeller.Covered(m => Bundle(m, Color.Hex(0x22B573), Palette.Gold));

    /// <summary>A bill that tumbles through the air, as in a burst of money, and shows every side.</summary>
    public static readonly Mesh TumblingBill = Modeller.Mesh(m => Bundle(m, Palette.Money, Palette.Cream));
    public static readonly Mesh Coin = Modeller.Mesh(m =>
        Disc(m, Outline.Circle(0.11f, 6), Palette.Gold.Lighter(0.5f))
    );
    public static readonly Mesh DoubleCoin = Modeller.Mesh(m => Disc(m, Outline.Star(0.16f, 0.075f), Palette.Tomato));

    /// <summary>Both coins, whose stamps are all that tells them apart, under the next one in a pile.</summary>
    public static readonly Mesh CoveredCoin = Modeller.Covered(m => Disc(m, Outline.Circle(0.11f, 6), Palette.Gold));

    // The darker foot of each side draws the line between one bundle and the next.
    private static void Bundle(Modeller m, Color paper, Color band)
    {
        m.Box(BundleSize.X, Size.Y, BundleSize.Y, paper, bevel: 0)
            .Painted(p => p.Y > 0 ? paper.Darker(0.06f) : paper.Darker(0.35f));
        m.Patch(0.46f, 0.23f, paper.Lighter(0.25f)).At(0, Size.Y + 0.003f, 0);
        m.Patch(0.13f, 0.32f, band).At(0, Size.Y + 0.006f, 0);
        m.Sticker(Outline.Rectangle(0.13f, Size.Y), band).At(0, Size.Y / 2, 0.16f).MirroredZ();
    }

    private static void Disc(Modeller m, Outline stamp, Color stampColor)
    {
        m.Lathe([new(0.19f, 0), new(0.19f, Size.Y)], Palette.Gold, 8)
            .Painted(p => p.Y > 0 ? Palette.Gold : Palette.Orange.Darker(0.2f));
        m.Patch(Outline.Circle(0.19f, 8), Palette.Gold).At(0, Size.Y, 0).Glowing(0.2f);
        m.Patch(stamp, stampColor).At(0, Size.Y + 0.004f, 0);
    }
}
