/*
 * Serves clips from two public arrays, each turned into a dictionary at the first lookup of its
 * kind; later changes to the array go unseen, and a repeated id makes that lookup throw.
 */
namespace TallOrder.Framework;

/// <summary>Sound effects and music by id.</summary>
public sealed class AudioStorage
{
    public SoundSrc[] soundSrcs = [];
    public BGMSrc[] bgmSrcs = [];

    private Dictionary<SoundId, AudioClip> Sounds => field ??= soundSrcs.ToDictionary(s => s.Id, s => s.SoundFile);

    private Dictionary<BGMId, AudioClip> Music => field ??= bgmSrcs.ToDictionary(s => s.Id, s => s.SoundFile);

    public AudioClip? Get(SoundId id) => Sounds.GetValueOrDefault(id);

    public AudioClip? Get(BGMId id) => Music.GetValueOrDefault(id);
}

public readonly record struct SoundSrc(AudioClip SoundFile, SoundId Id);

public readonly record struct BGMSrc(AudioClip SoundFile, BGMId Id);
