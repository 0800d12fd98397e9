namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>Page 49: an asteroid homes on the Earth, and four weapons, each good for one launch, must stop it.</summary>
public sealed partial class Juego8_5 : PageGame
{
    private const float LossDelay = 3;
    private const float LaserSeconds = 3;

    private readonly HashSet<KitButton> used = [];
    private bool primeraVez = true;
    private bool yaTerminado;
    private SceneObject? asteroidePPal;

    private IReadOnlyList<(KitButton Button, float LockOut)> Weapons => [(btnMisil, 2), (btnAviones, 5), (btnTavren, 9), (btnLaser, 3)];

    public override void pausarJuego(bool pausar)
    {
        base.pausarJuego(pausar);
        foreach (var missile in marcoJuego.GetInChildren<Misil>())
        {
            missile.setJuegoPausado(pausar);
        }

        planes.ForEach(plane => plane.setJuegoPausado(pausar));
        nave?.setJuegoPausado(pausar);
        foreach (var asteroid in marcoJuego.GetInChildren<Asteroide>())
        {
            asteroid.setJuegoPausado(pausar);
        }

        foreach (var bomb in marcoJuego.GetInChildren<Bomba>())
        {
            bomb.setJuegoPausado(pausar);
        }

        if (primeraVez && !pausar)
        {
            primeraVez = false;
            iniciarJuego();
        }
    }

    /// <summary>An asteroid has left the sky (false) or hit the Earth (true). Only the first word of a round counts.</summary>
    public void tierraDestruida(bool destruida)
    {
        if (!yaTerminado)
        {
            // The word comes while the contacts are being told, and the end takes bodies out of the world.
            yaTerminado = true;
            After(0, () => finalJuego(completado: !destruida));
        }
    }

    public override void reiniciarJuego()
    {
        // Every craft goes home as it first was, and what a lost round left flying is cleared away.
        planes.ForEach(plane => plane.GoHome());
        nave!.GoHome();
        laser.Active = false;
        foreach (var leftover in marcoJuego.ActiveDescendants().ToList().Where(piece => piece.Tag is Misil.Tag or FuegoAvion.Tag or Asteroide.Tag || piece.Name is "Bomba" or "Explosion"))
        {
            leftover.Destroy();
        }

        used.Clear();
        Weapons.ToList().ForEach(weapon => weapon.Button.Interactable = true);
        (imgTierra.Visible, imgTierra.Alpha) = (true, 1);
        base.reiniciarJuego();
    }

    protected override void iniciarJuego()
    {
        if (primeraVez)
        {
            return;
        }

        yaTerminado = false;
        marcoJuego.Active = true;
        asteroidePPal = marcoJuego.AddChild(Asteroide.Create(main: true, AsteroidRadius, AsteroidMass, AsteroidDrag).At(AsteroidStart));
    }

    private void finalJuego(bool completado)
    {
        if (completado)
        {
            Finish(true);
            marcoJuego.Active = false;
            return;
        }

        Weapons.ToList().ForEach(weapon => weapon.Button.Interactable = false);
        planes.ForEach(plane => plane.Owner.Active = false);
        (nave!.Owner.Active, laser.Active) = (false, false);
        FinishAfter(LossDelay, completado: false);
        After(LossDelay, () => marcoJuego.Active = false);
    }

    private void lanzarMisil() => Launch(btnMisil, () => marcoJuego.AddChild(Misil.Create().At(MissileStart)));

    private void lanzarAviones() => Launch(btnAviones, () => planes.ForEach(plane => plane.Owner.Active = true));

    private void lanzarNave() => Launch(btnTavren, () => (nave!.Owner.Active, nave.Owner.Visible) = (true, true));

    private void laserClicked() => Launch(btnLaser, () =>
    {
        StartRoutine(lanzarLaser());
        if (Flight.IsAlive(asteroidePPal))
        {
            asteroidePPal!.Get<Asteroide>()!.laserImpactado();
        }
    });

    private void Launch(KitButton button, Action launch)
    {
        used.Add(button);
        button.Interactable = false;
        StartRoutine(bloquearBotones(button));
        launch();
    }

    /// <summary>Locks every weapon for a while after a launch; then the unused ones come back.</summary>
    private IEnumerable<Wait> bloquearBotones(KitButton noVolverActivar)
    {
        Weapons.ToList().ForEach(weapon => weapon.Button.Interactable = false);
        yield return Wait.Seconds(Weapons.Single(weapon => weapon.Button == noVolverActivar).LockOut);
        foreach (var (button, _) in Weapons.Where(weapon => !used.Contains(weapon.Button)))
        {
            button.Interactable = true;
        }
    }

    private IEnumerable<Wait> lanzarLaser()
    {
        laser.Active = true;
        yield return Wait.Seconds(LaserSeconds);
        laser.Active = false;
    }
}
