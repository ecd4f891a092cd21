namespace TallOrder.Content.Models;

/// <summary>The joints of a person, in the order in which the animator holds them.</summary>
internal enum Bone
{
    Hips,
    Chest,
    Head,
    Eyes,
    Mouth,
    Frown,
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
    Phone,
}
