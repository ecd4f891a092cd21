using TallOrder.Framework;

namespace TallOrder.Content.Sounds;

/// <summary>Which clip each sound id stands for.</summary>
public static class GameSounds
{
    /// <summary>The lookup. Its effects start being made in the background, so that none is late the first time.</summary>
    public static AudioStorage Storage()
    {
        var storage = new AudioStorage
        {
            soundSrcs =
            [
                new(SoundEffects.BuildComplete, SoundId.BuildComplete),
                new(SoundEffects.GetMoney, SoundId.GetMoney),
                new(SoundEffects.GaugeFill, SoundId.GaugeFill),
                new(SoundEffects.GaugeMoneyFill, SoundId.GaugeMoneyFill),
                new(SoundEffects.CarHorns, SoundId.CarHorns),
                new(SoundEffects.Trash, SoundId.Trash),
            ],
            bgmSrcs = [new(Music.Island, BGMId.Hawaii)],
        };
        foreach (var effect in storage.soundSrcs)
            Mixer.Current.Prepare(effect.SoundFile);
        return storage;
    }
}
