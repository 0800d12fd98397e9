namespace Brevanto.Game.Chapters.Cap1Orientation;

/// <summary>The drag piece of pages 1, 4 and 5. It belongs on the target that bears its own name.</summary>
public sealed class MoverPieza(KitButton handle, PlacementPage page) : DragPiece(handle)
{
    // A placed label shrinks a little, so that sixteen of them have room round a star.
    private const float PlacedScale = 0.86f;

    public override void restaurarValoresInic()
    {
        base.restaurarValoresInic();
        (Owner.Scale, handle.IsSelected) = (Vector2.One, false);
    }

    protected override void comprobarRespuesta(DropTarget target)
    {
        if (target.Owner.Name != Owner.Name)
        {
            GoHome();
            page.restarFallos();
            return;
        }

        if (Owner.Name.Contains("Mapa"))
        {
            Owner.Visible = false;
        }
        else
        {
            Owner.WorldPosition = target.Owner.WorldPosition + SnapOffset(Owner.Name);
            (Owner.Scale, handle.IsSelected) = (new Vector2(PlacedScale), true);
        }

        target.ShowFilled(true);
        enLaPosicionCorrecta = true;
        page.restarPalCoord();
    }

    /// <summary>Where a label comes to rest beside its target, in world units.</summary>
    private static Vector2 SnapOffset(string name) => name switch
    {
        "Poniente" or "Levante" => new(0, -80),
        "N" => new(0, 55),
        "NNE" => new(45, 55),
        "NE" => new(50, 50),
        "ENE" => new(70, 35),
        "E" => new(55, 0),
        "ESE" => new(67, -35),
        "SE" => new(50, -50),
        "SSE" => new(35, -50),
        "S" => new(0, -55),
        "SSW" => new(-35, -50),
        "SW" => new(-50, -50),
        "WSW" => new(-70, -45),
        "W" => new(-55, 0),
        "WNW" => new(-67, 45),
        "NW" => new(-40, 50),
        "NNW" => new(-50, 50),
        _ => new(0, -45),
    };
}
