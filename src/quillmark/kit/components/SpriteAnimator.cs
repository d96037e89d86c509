namespace Quillmark.Util;

/// <summary>Plays its sprites in order on an image, a sprite renderer or both.</summary>
public class SpriteAnimator : SpriteImport
{
    public bool m_SetNativeSize;
    public bool m_Loop;

    /// <summary>Plays each time the animator is switched on.</summary>
    public bool playOnAwake;
    public Image? m_Image;
    public SpriteRenderer? m_Renderer;

    /// <summary>The game time that each sprite is shown for, in seconds; never less than a frame.</summary>
    public float m_Interval;

    private Routine? _playing;

    public void Play(bool inLoop) => this.SwapCoroutine(ref _playing, Co_Sprite(inLoop));

    public IEnumerator<Wait> Co_Sprite(bool inLoop)
    {
        do
        {
            foreach (var sprite in m_Sprites)
            {
                Show(sprite);
                yield return Wait.Seconds(m_Interval);
            }
        }
        while (inLoop && m_Sprites.Length > 0);
    }

    protected override void OnEnable()
    {
        if (playOnAwake)
            Play(m_Loop);
    }

    private void Show(Sprite? sprite)
    {
        if (m_Renderer.Exists())
            m_Renderer.Sprite = sprite;
        if (!m_Image.Exists())
            return;

        m_Image.Sprite = sprite;
        if (m_SetNativeSize && m_Image.GetNativeSize(out var size))
            m_Image.SetSize(size);
    }
}
