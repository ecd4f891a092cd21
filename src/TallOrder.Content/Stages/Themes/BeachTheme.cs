using TallOrder.Content.Models;

namespace TallOrder.Content.Stages;

/// <summary>The beach shack: sand floors, light wood walls, palms and the sea beyond.</summary>
public sealed class BeachTheme() : Theme(StageStyle.Beach) { }
