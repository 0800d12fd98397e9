namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>A planet's name. On its own slot it turns white and settles beside it; on any other it fails the page.</summary>
public sealed class MoverTxtPlaneta : LooseLabel
{
    private static readonly Color PlacedCard = Color.Hex(0x35508f);

    private readonly KitButton card;
    private readonly Juego8_1 j1;

    public MoverTxtPlaneta(KitButton card, Juego8_1 page)
        : base(card) => (this.card, j1) = (card, page);

    public override void restaurarValoresInic()
    {
        base.restaurarValoresInic();
        (card.Ink, card.Fill) = (Theme.Ink, null);
    }

    protected override void comprobarRespuesta(DropTarget target)
    {
        if (j1.devolverNomPlaneta(target.Key) != Label.Text)
        {
            GoHome();
            j1.planetaFallado();
            return;
        }

        Owner.WorldPosition = target.Owner.WorldPosition + new Vector2(0, Planet.All[target.Key].NameOffset);
        (card.Ink, card.Fill, enLaPosicionCorrecta) = (Color.White, PlacedCard, true);
        target.ShowFilled(true);
        j1.restarPlanetas();
    }
}
