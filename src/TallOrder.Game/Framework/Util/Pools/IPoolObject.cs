namespace Ombrisk.Util;

/// <summary>A pooled object that wants to hear what its pool does with it.</summary>
public interface IPoolObject
{
    IPoolBase? OwnPool { get; set; }

    void OnGenerate();

    void OnGet();

    void OnReturn();

    void OnTerminate();
}
