/*
 * Wins by holding the key whose text matches the current Slider until that bar is destroyed, and
 * loses by merely clicking the matching key, for as long as a Slider can be found.
 */
namespace Brevanto.Autoplay.Players;

public sealed class RhythmPlayer() : PagePlayer(9)
{
    protected override void PlayToWin()
    {
        while (Game.TryFind("Slider") is { } bar)
        {
            var key = KeyOf(bar);
            Game.WaitUntil(() => Game.CanPress(key), "the key to take the pointer", atMostSeconds: 2);
            Game.PressAt(key.WorldPosition);
            // Releasing before this wait would end the hold while the bar still exists.
            Game.WaitUntil(() => bar.IsDestroyed, "the bar to fill", atMostSeconds: 2);
            Game.Release();
        }
    }

    protected override void PlayToLose()
    {
        while (Game.TryFind("Slider") is { } bar)
        {
            Game.Click(KeyOf(bar));
        }
    }

    private SceneObject KeyOf(SceneObject bar) => Game.Find("Teclas").Children.First(key => key.Text == bar.Text);
}
