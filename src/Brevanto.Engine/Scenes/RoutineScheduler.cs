/*
 * Drives a stage's routines: Start runs the first stretch at once, and later passes, one after
 * fixed steps and one after the frame, resume whichever are due, each under the stage's guard.
 */
namespace Brevanto.Engine.Scenes;

internal sealed class RoutineScheduler(Stage stage)
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        Resume(routine);
    }

    public void ResumeAfterFixedStep() => ResumeDue(afterFixedStep: true);

    public void ResumeAfterFrame()
    {
        ResumeDue(afterFixedStep: false);
        // Removal waits until the pass is over, because ResumeDue walks by index.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void ResumeDue(bool afterFixedStep)
    {
        // Routines started in this pass have had their first step already.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            if (routines[i].IsDue(stage.Time, afterFixedStep))
            {
                Resume(routines[i]);
            }
        }
    }

    private void Resume(Routine routine) => stage.Guard(routine, static due => due.Resume());
}
