using System.Collections.Concurrent;

namespace TallOrder.Content.Models;

/// <summary>One model in several variants, such as a style or a (style, grade). Each variant is made once and shared.</summary>
/// <param name="seenFromAbove">Whether the variants are made with <see cref="Modeller.SeenFromAbove"/>.</param>
public sealed class MeshFamily<TVariant>(Action<Modeller, TVariant> model, bool seenFromAbove = false)
    where TVariant : notnull
{
    private readonly ConcurrentDictionary<TVariant, Mesh> _meshes = new();

    public Mesh this[TVariant variant] =>
        _meshes.GetOrAdd(
            variant,
            key => seenFromAbove ? Modeller.SeenFromAbove(m => model(m, key)) : Modeller.Mesh(m => model(m, key))
        );
}
