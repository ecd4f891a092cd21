using TallOrder.Engine.UI;

namespace TallOrder.Content.Screens;

/// <summary>An icon with a text beside it, and the object that holds both.</summary>
public sealed record IconText(SceneObject Object, Image Icon, Label Label);

/// <summary>A button with its coloured face, its icon and its caption.</summary>
public sealed record FatButton(Button Button, Image Face, Image Icon, Label Label)
{
    public SceneObject Object => Button.Object;
}

/// <summary>A progress bar, its coloured fill and the text on it.</summary>
public sealed record Bar(Slider Slider, Image Fill, Label Label)
{
    public SceneObject Object => Slider.Object;
}

/// <summary>A modal popup: the object to switch on and off, and the panel to fill.</summary>
public sealed record Dialog(SceneObject Object, SceneObject Panel, Label Title, Button Close);

/// <summary>A switch's on look and off look, with the word on each.</summary>
public sealed record SwitchLooks(SceneObject Object, SceneObject On, SceneObject Off, Label OnText, Label OffText);
