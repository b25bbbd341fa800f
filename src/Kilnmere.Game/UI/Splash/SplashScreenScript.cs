namespace Kilnmere.Game.UI;

/// <summary>The title sequence, which covers the game while it loads. A click skips it.</summary>
/// <remarks>It runs on real time, because the game behind it may be holding time still.</remarks>
public sealed partial class SplashScreenScript : Node
{
    private const float BackgroundFade = 1;
    private const float TitleDelay = 0.5f;
    private const float TitleFade = 0.5f;
    private const float BrewerMove = 1;
    private const float Hold = 0.8f;
    private const float Wipe = 1;

    /// <summary>Whether the game behind is still out of sight.</summary>
    public bool Covering => title.Shown && Shown;

    protected override void OnStarted() => TriggerFinalScene();

    private static void Fade(Node node, float finalAlpha, float duration)
    {
        node.Alpha = 0;
        node.FadeTo(finalAlpha, duration, Ease.InOutSine).RealTime();
    }

    private void TriggerFinalScene() => StartRoutine(FinalSceneRoutine());

    private IEnumerable<Wait> FinalSceneRoutine()
    {
        Fade(backSplashScreen, 1, BackgroundFade);
        yield return Wait.RealSeconds(TitleDelay);
        Art.PreloadAll();
        Fade(kilnmereText, 1, TitleFade);
        yield return TriggerMove(BrewerMove);
        yield return Wait.RealSeconds(Hold);
        yield return TransitionScreen();
        Hide();
    }

    private Tween TriggerMove(float duration) => brewer.MoveYTo(0, duration, Ease.InOutSine).RealTime();

    private Tween TransitionScreen()
    {
        Log.Debug("Transitions screen fired!");
        transitionScreen.Show();
        PlaceWave(0);
        return Tween.To(0f, 1f, Wipe, PlaceWave, Ease.InOutSine).For(this).RealTime();
    }

    // A wave of beer sweeps upwards. Half-way it fills the window, and the title goes behind it.
    private void PlaceWave(float progress)
    {
        transitionScreen.Y = (2 * progress - 1) * (Size.Y + FoamHeight);
        title.Shown = progress < 0.5f;
    }
}
