namespace TallOrder.Content.Models;

/// <summary>The colours in which one restaurant's furniture, machines, packages and uniforms come.</summary>
/// <param name="Lead">The colour that the place is known by.</param>
/// <param name="Accent">For seats, stripes and small details.</param>
/// <param name="Light">For worktops, table tops and trim.</param>
/// <param name="Frame">For legs, frames and panelling.</param>
public sealed record StageStyle(string Name, Color Lead, Color Accent, Color Light, Color Frame)
{
    public static readonly StageStyle Pizzeria = new("Pizzeria", 0xF0513C, 0xFFC53D, 0xFFF4DE, 0xC98B52);
    public static readonly StageStyle Diner = new("Diner", 0x3CCDB4, 0xF5566B, 0xFFFDF8, 0xC9D3E0);
    public static readonly StageStyle Parlour = new("Parlour", 0xF986B4, 0x7FD3F7, 0xFFF7EC, 0xF2CFA0);
    public static readonly StageStyle Cantina = new("Cantina", 0xE5733C, 0x22B3B8, 0xFFE9C4, 0x9A5A36);
    public static readonly StageStyle Harbour = new("Harbour", 0x2F5DA8, 0xFF7657, 0xFBFAF4, 0xC9A070);
    public static readonly StageStyle Lodge = new("Lodge", 0x2E7D6B, 0xD9453D, 0xF7E6C8, 0x8F5A36);
    public static readonly StageStyle CityBar = new("CityBar", 0x6A4FE0, 0xFF4FB0, 0xE9E4FF, 0x3B3868);
    public static readonly StageStyle Pavilion = new("Pavilion", 0xA98BE8, 0xF7C548, 0xFFFDF8, 0xEDE6DA);
    public static readonly StageStyle Beach = new("Beach", 0x1FBFE0, 0xFF8A4C, 0xFFF3D1, 0xD9AE66);

    /// <summary>The main stages' styles in order of stage id, then the event stage's.</summary>
    public static readonly IReadOnlyList<StageStyle> All =
    [
        Pizzeria,
        Diner,
        Parlour,
        Cantina,
        Harbour,
        Lodge,
        CityBar,
        Pavilion,
        Beach,
    ];

    private StageStyle(string name, uint lead, uint accent, uint light, uint frame)
        : this(name, Color.Hex(lead), Color.Hex(accent), Color.Hex(light), Color.Hex(frame)) { }
}
