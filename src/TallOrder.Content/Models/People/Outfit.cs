namespace TallOrder.Content.Models;

/// <summary>A complete look in its own colours, for someone who is one of a kind.</summary>
/// <param name="sleeves">The colour of the arms.</param>
/// <param name="head">Adds the hair, the hat and whatever else sits on the head.</param>
/// <param name="body">Adds the torso and what is worn on it.</param>
public sealed class Outfit(Color sleeves, Color trousers, Color shoes, Action<Modeller> head, Action<Modeller> body)
{
    public Color Skin { get; init; } = Complexions.Skin[1];

    public Mesh Headwear { get; } = Modeller.Mesh(head);

    public Mesh Torso { get; } = Modeller.Mesh(body);

    public Mesh Head => field ??= Modeller.Mesh(m => BodyParts.AddHead(m, Skin));

    public Mesh Hand => BodyParts.Hands[Skin];

    public Mesh Sleeve => BodyParts.Sleeves[sleeves];

    public Mesh Leg => BodyParts.Legs[(trousers, shoes)];
}
