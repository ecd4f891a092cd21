namespace TallOrder.Flow;

/// <summary>Plays the effects and the music, while the player has sound on.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    private const float PitchedGapSeconds = 0.02f;

    private double _fxTimer = double.NegativeInfinity;

    public required AudioStorage _audioStorage { get; init; }
    public required AudioSource _bgm { get; init; }
    public required AudioSource _eventStabeBGM { get; init; }
    public required AudioSource _fx { get; init; }

    private static bool MayPlayMusic => UserOptions.EnableSound && Singletons.gameManager.isEnablePlayBGM;

    public void PlayFX(SoundId id)
    {
        _fx.Pitch = 1;
        PlayFX(_fx, id);
    }

    /// <summary>For runs of ticks: one that follows the last too closely is dropped.</summary>
    public void PlayFX(SoundId id, float pitch)
    {
        if (Clock.Now - _fxTimer <= PitchedGapSeconds)
            return;
        _fxTimer = Clock.Now;
        _fx.Pitch = pitch;
        PlayFX(_fx, id);
    }

    public void PlayFX(AudioSource source, SoundId id)
    {
        if (UserOptions.EnableSound)
            source.PlayOneShot(_audioStorage.Get(id));
    }

    /// <summary>Only while no other effect is heard.</summary>
    public void PlaySoloFX(SoundId id)
    {
        if (!_fx.IsPlaying)
            PlayFX(id);
    }

    /// <summary>The main loop and, on an event stage, that stage's layer on top of it.</summary>
    public void PlayBGM()
    {
        if (!MayPlayMusic)
            return;
        _bgm.Play();
        if (Singletons.gameManager.IsEventStage())
            PlayEventBGM((BGMId)Singletons.gameManager.GetStageIndex());
    }

    public void PlayBGM(SoundId id)
    {
        if (!UserOptions.EnableSound)
            return;
        _bgm.Clip = _audioStorage.Get(id);
        _bgm.Play();
    }

    public void PlayEventBGM(BGMId id)
    {
        _eventStabeBGM.Clip = _audioStorage.Get(id);
        PlayEventBGM();
    }

    public void PlayEventBGM()
    {
        if (MayPlayMusic)
            _eventStabeBGM.Play();
    }

    public void StopBGM()
    {
        _bgm.Stop();
        _eventStabeBGM.Stop();
    }
}
