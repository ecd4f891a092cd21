namespace TallOrder.Content.Models;

/// <summary>A person's pose in an animator's words: lean, nod, swing and spread, all in degrees.</summary>
internal readonly ref struct Puppet(Span<BonePose> bones)
{
    private readonly Span<BonePose> _bones = bones;

    public ref BonePose this[Bone bone] => ref _bones[(int)bone];

    /// <summary>From -1 to 1, so many times in a clip.</summary>
    public static float Wave(float time, float cycles = 1) => float.SinPi(2 * time * cycles);

    /// <summary>A smooth rise from 0 to 1 between two times.</summary>
    public static float Ramp(float time, float from, float to)
    {
        var t = Math.Clamp((time - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>A smooth rise to 1 and fall back between two times.</summary>
    public static float Pulse(float time, float from, float to) => float.SinPi(Ramp(time, from, to));

    /// <summary>Turns a joint part of the way from where it is to the given angles.</summary>
    public void Turn(Bone bone, float forward, float right = 0, float roll = 0, float amount = 1) =>
        this[bone].Euler = Vector3.Lerp(this[bone].Euler, new Vector3(forward, right, roll), amount);

    /// <summary>Swings an arm or leg forwards and spreads it away from the body.</summary>
    public void Swing(Bone limb, float forward, float spread = 0, float amount = 1) =>
        Turn(limb, -forward, 0, limb is Bone.RightArm or Bone.RightLeg ? spread : -spread, amount);

    public void Arms(float forward, float spread, float amount = 1)
    {
        Swing(Bone.LeftArm, forward, spread, amount);
        Swing(Bone.RightArm, forward, spread, amount);
    }

    public void Legs(float forward, float spread, float amount = 1)
    {
        Swing(Bone.LeftLeg, forward, spread, amount);
        Swing(Bone.RightLeg, forward, spread, amount);
    }

    public void Lift(float height, float sideways = 0) => this[Bone.Hips].Offset = new Vector3(sideways, height, 0);

    /// <summary>Stretches the upper body, or squashes it, keeping its bulk.</summary>
    public void Stretch(float share) => this[Bone.Chest].Scale = new Vector3(1 - share / 2, 1 + share, 1 - share / 2);

    public void CloseEyes(float amount) => this[Bone.Eyes].Scale *= new Vector3(1, 1 - 0.85f * amount, 1);

    public void OpenMouth(float amount) =>
        this[Bone.Mouth].Scale = new Vector3(1 + 0.2f * amount, 1 + 0.8f * amount, 1);
}
