/*
 * Holds two optional sections that SimpleLoadingView reads in its Init. A missing section leaves
 * the template's colour in place, whereas a present one imposes its own colour or the default
 * here.
 */
namespace Quillmark.Util;

/// <summary>How the loading overlay looks. Pictures are given by resource path.</summary>
public sealed class SimpleLoadingSettings
{
    public enum EPartsOfScreenIconDirectingStyle
    {
        Rotation,

        /// <summary>Leaves the icon still.</summary>
        HeartBeat,
    }

    public FullOfScreen? FullOfScreenInfo { get; init; }

    public PartsOfScreen? PartsOfScreenInfo { get; init; }

    public sealed class FullOfScreen
    {
        public Color DimdColor { get; init; } = Color.Black;

        public string? Thumbnail { get; init; }

        /// <summary>
        /// In seconds; at zero or less the change happens at once.
        /// </summary>
        public float Duration_show { get; init; } = 0.25f;

        public float Duration_hide { get; init; } = 0.25f;
    }

    public sealed class PartsOfScreen
    {
        public Color DimdColor { get; init; } = Color.Clear;

        public string? LoadingIcon { get; init; }

        /// <summary>
        /// Rotation when left out, being the zero value.
        /// </summary>
        public EPartsOfScreenIconDirectingStyle DirectingStyle { get; init; }

        /// <summary>Turns a second.</summary>
        public float DirectingSpeed { get; init; } = 1;
    }
}
