namespace Quillmark.Util;

/// <summary>An item that knows its pool and hears of every stage of its life, each time just after the pool's own hook.</summary>
public interface IPoolObject
{
    IPoolBase? OwnPool { get; set; }

    void OnGenerate();

    void OnGet();

    void OnReturn();

    void OnTerminate();
}
