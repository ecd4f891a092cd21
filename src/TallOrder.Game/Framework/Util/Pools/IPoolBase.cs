namespace Ombrisk.Util;

/// <summary>A pool, as its objects see it. An object of another type is ignored.</summary>
public interface IPoolBase
{
    bool Contains(object? item);

    void Return(object? item);

    void Terminate(object? item);
}
