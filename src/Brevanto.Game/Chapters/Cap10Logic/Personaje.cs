namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>One of the eight people at the river. A tap puts them in the boat, or back on their bank.</summary>
public sealed class Personaje : Component
{
    public const string Izquierda = "izquierda";
    public const string Derecha = "derecha";

    private readonly SceneObject marcoPersonas;

    public Personaje(string name, SceneObject marcoPersonas, Action<Personaje> tapped)
    {
        this.marcoPersonas = marcoPersonas;
        Button = new Button { Clicked = () => tapped(this) };
        var picture = Picture($"Images/JuegoBarca/{name}").Filling().Owner;
        Owner.Named(name).With(Button, new HoverLift(Button, picture)).Holding(picture);
    }

    public Button Button { get; }

    /// <summary>The bank where the person boarded, until the boat sets them down.</summary>
    public string orilla { get; set; } = Izquierda;

    public bool enBarca { get; set; }

    public Vector2 initialPosition { get; private set; }

    public Vector2 posOrillaDerecha { get; set; }

    public void restaurarValoresInic()
    {
        (enBarca, orilla) = (false, Izquierda);
        Stand(marcoPersonas, initialPosition);
    }

    /// <summary>Sets the person on a bank, at their own place there.</summary>
    public void Stand(SceneObject bank, Vector2 place)
    {
        bank.AddChild(Owner);
        (Owner.Position, Owner.Scale) = (place, Vector2.One);
    }

    protected override void Awake() => initialPosition = Owner.Position;
}
