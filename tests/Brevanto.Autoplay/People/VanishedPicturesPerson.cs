namespace Brevanto.Autoplay.People;

/// <summary>
/// Page 54 as a person plays it: it looks at the five pictures, presses GO, sees which went, and picks those among the
/// answers, the nearest first. It remembers the five pictures of a round, as a person can for a few seconds.
/// </summary>
public sealed class VanishedPicturesPerson() : PersonPlayer(page: 54)
{
    private const int OnShow = 5;

    protected override void Play(Person person)
    {
        var game = person.Game;
        while (!person.IsDone)
        {
            var go = game.TryFind("BtnGo");
            if (go is null || !go.IsShown || !game.CanPress(go) || game.TryFind("ImgCarta0") is null)
            {
                game.Step();
                continue;
            }

            person.ReactTo(person.Now);
            if (person.IsDone || game.TryFind("ImgCarta0") is null)
            {
                continue;
            }

            HashSet<string> shown = [.. Enumerable.Range(0, OnShow).Select(card => game.SpriteOf($"ImgCarta{card}"))];
            person.Click(go.WorldPosition, Person.WidthOf(go));
            if (person.IsDone || go.IsShown)
            {
                continue;
            }

            // What went is seen once GO has gone; then each vanished picture is found among the answers.
            person.ReactTo(person.Now);
            if (person.IsDone || game.TryFind("BtnResp0") is null)
            {
                continue;
            }

            var still = Enumerable.Range(0, OnShow).Where(card => game.Shows($"ImgCarta{card}")).Select(card => game.SpriteOf($"ImgCarta{card}")).ToHashSet();
            var answers = Enumerable.Range(0, OnShow).Select(answer => game.Find($"BtnResp{answer}"))
                .Where(answer => shown.Contains(game.SpriteOf($"ImgResp{answer.Name[^1]}")) && !still.Contains(game.SpriteOf($"ImgResp{answer.Name[^1]}")))
                .ToList();
            while (answers.Count > 0 && !person.IsDone)
            {
                var next = answers.MinBy(answer => Vector2.Distance(answer.WorldPosition, person.Pointer))!;
                answers.Remove(next);
                person.Click(next.WorldPosition, Person.WidthOf(next));
            }
        }
    }
}
