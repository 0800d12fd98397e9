namespace Brevanto.Game.Menus;

/// <summary>What the chapter menu and the page menu share: the rail, the fade-in, and cards that are open or locked.</summary>
public abstract class ChoiceMenu : Component
{
    private readonly SoundSwitches switches = new();

    public SceneObject[] Scene() => [Owner.Named("GameControllerObject").With(switches)];

    /// <summary>Lays the menu out. It is built when it wakes, since all of it follows from the saved progress.</summary>
    protected void Show(Color accent, string containerName, Action back, params IEnumerable<ISceneNode> content)
    {
        var container = Notebook.OnPaper(containerName, content).FadedOut();
        Stage.Root.AddChild(new Notebook(accent).Holding(
            Notebook.Rail(RailButton("btnHome", "Images/Icons/left", back), switches.btnMusica, switches.btnSonido),
            container));
        container.Effects.FadeMeIn();
    }

    /// <summary>A card with a coloured head that bears a number and a picture, and a title under it.</summary>
    protected static KitButton OpenCard(string name, Vector2 size, Color accent, int number, string picture, Label title, Action clicked)
    {
        var head = new Vector2(size.X - 10, size.Y * 0.62f);
        var foot = size.Y - head.Y - 5;
        return CardButton(name, clicked).Sized(size).Showing(
            Panel(accent, 9).Sized(head).At(0, ((size.Y - head.Y) / 2) - 5).Holding(
                new Image("Images/marco_capitulo") { Stretch = true }.Filling(),
                Picture(picture).Sized(head.Y - 14),
                Disc(Theme.Readable(accent).Darker(0.2f)).Sized(32).At(26 - (head.X / 2), (head.Y / 2) - 25)
                    .Holding(Text($"{number}", Theme.CompactText).Heavy().Colored(Color.White).Filling())),
            title.Weighted(FontWeight.Bold).Sized(size.X - 16, foot - 4).At(0, (foot - size.Y) / 2));
    }

    protected static KitButton LockedCard(string name, Vector2 size)
    {
        var card = CardButton(name).WithIcon("Images/Icons/lock", 56).Sized(size);
        (card.Enabled, card.Ink) = (false, Theme.SoftInk);
        return card;
    }
}
