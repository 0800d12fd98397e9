namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>A key of the rhythm page. It sounds for as long as it is held, even with the sound switched off.</summary>
public sealed class ButtonPressed2_4 : ISceneNode
{
    public ButtonPressed2_4(Pitch color, Juego2_4 juego2_4)
    {
        var sound = new AudioSource($"Sounds/teclas/{color.Word}");
        var patch = new Box { Fill = color.Fill, Edge = color.Fill.Darker(0.25f), Radius = 9 }.Sized(112, 92).At(0, -21);
        var key = CardButton(color.Word).WithKeys(Key.Digit(color.Digit)).With(sound).Sized(128, 150)
            .Showing(patch.Holding(color.Badge(46)));
        key.Pressed = () =>
        {
            sound.Play();
            juego2_4.botonPulsado(color);
        };
        key.Released = () =>
        {
            sound.Stop();
            juego2_4.botonSoltado();
        };
        Owner = key.Owner;
    }

    public SceneObject Owner { get; }
}
