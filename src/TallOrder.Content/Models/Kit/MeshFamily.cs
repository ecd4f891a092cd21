using System.Collections.Concurrent;

namespace TallOrder.Content.Models;

/// <summary>One model in several variants, such as a style or a (style, grade). Each variant is made once and shared.</summary>
public sealed class MeshFamily<TVariant>(Action<Modeller, TVariant> model)
    where TVariant : notnull
{
    private readonly ConcurrentDictionary<TVariant, Mesh> _meshes = new();

    public Mesh this[TVariant variant] => _meshes.GetOrAdd(variant, key => Modeller.Mesh(m => model(m, key)));
}
