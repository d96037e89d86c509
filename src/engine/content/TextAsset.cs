using System.Text.Json;

namespace Whirlbug.Engine;

/// <summary>A JSON text among the built-in resources.</summary>
public sealed record TextAsset(string File, string Text)
{
    /// <exception cref="ContentException">The text is not a <typeparamref name="T"/>; the message names the file and the place.</exception>
    public T Parse<T>()
    {
        try
        {
            return Json.Parse<T>(Text);
        }
        catch (JsonException exception)
        {
            throw new ContentException(File, exception.Message, exception);
        }
    }
}
