/*
 * Steps through the inherited sprite list in a routine, using the inherited _index as its
 * position. Play stops the previous routine before it starts another, so two never advance the
 * same index, and OnEnable calls it when playOnAwake is set.
 */
namespace Ombrisk.Util;

/// <summary>Plays its sprites one after another on an image, a frame every <see cref="m_Interval"/> seconds.</summary>
public sealed class SpriteAnimator : SpriteImport
{
    public bool m_SetNativeSize;
    public bool m_Loop = true;
    public bool playOnAwake = true;
    public Image? m_Image;
    public float m_Interval = 0.1f;

    private RoutineHandle? _playing;

    public bool IsPlaying => _playing?.IsRunning == true;

    public void Play(bool loop)
    {
        _playing?.Stop();
        _playing = StartRoutine(Frames(loop));
    }

    protected override void OnEnable()
    {
        if (playOnAwake)
            Play(m_Loop);
    }

    private Routine Frames(bool loop)
    {
        // Without this exit, an empty looping list would be indexed at 0 and throw.
        if (m_Sprites.Count == 0)
            yield break;
        for (_index = 0; ; _index++)
        {
            // Tested after the wait, so the last sprite also gets its full interval.
            if (_index == m_Sprites.Count)
            {
                if (!loop)
                    yield break;
                _index = 0;
            }
            Show(m_Sprites[_index]);
            yield return Wait.Seconds(m_Interval);
        }
    }

    private void Show(Sprite sprite)
    {
        if (m_Image is null)
            return;
        m_Image.Sprite = sprite;
        if (m_SetNativeSize)
            m_Image.Rect.Size = sprite.Size;
    }
}
