namespace Quillmark.Statics;

/// <summary>A row of a static-data sheet. Its public fields are filled from the members of the same names.</summary>
public class Data
{
    public int id;
    public string key = "";

    /// <summary>Called once, right after the fields are filled.</summary>
    public virtual void ParseJson() { }
}
