namespace Kilnmere.Game.Progression;

/// <summary>Advances the research of every lab in game time.</summary>
public sealed class ResearchTimers(ResearchManager manager)
{
    private const float Step = 0.2f;

    private readonly Routine?[] routines = new Routine?[ResearchManager.LabCount];

    private Data data => manager.controller.data;

    /// <summary>Runs a lab on from its saved progress. Even a research whose time is up takes one step to complete.</summary>
    public void Start(int lab)
    {
        routines[lab]?.Stop();
        routines[lab] = manager.StartRoutine(Run(lab));
    }

    private IEnumerable<Wait> Run(int lab)
    {
        do
        {
            yield return Wait.Seconds(Step);

            data.researchProgress[lab] += Step;
            manager.ShowProgress(lab);
        } while (data.researchProgress[lab] < data.researchLength[lab]);

        routines[lab] = null;
        manager.CompleteResearch(lab);
    }
}
