/*
 * Holds one text per language for ExtensionMethod.Locale to choose from; a language added to its
 * switch needs a field here, and an unset field shows as empty.
 */
namespace Quillmark.Statics;

/// <summary>One text in every interface language.</summary>
public sealed class Locale : Data
{
    public string en = "";
    public string zh_simp = "";
    public string zh_trad = "";
    public string ja = "";
    public string ko = "";
    public string de = "";
    public string fr = "";
    public string es = "";
    public string po = "";
    public string ar = "";
    public string it = "";
    public string tu = "";
    public string th = "";
    public string id_ = "";
    public string ru = "";
}
