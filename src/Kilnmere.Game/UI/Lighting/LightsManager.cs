namespace Kilnmere.Game.UI;

/// <summary>The light in the rooms, the sun's and the street lamps', and how bright the map is.</summary>
public sealed partial class LightsManager : Manager
{
    private const float LitIntensity = 1;
    private const float UnlitIntensity = 1.75f;
    private const float MinLight = 1.5f;
    private const float PeakLight = 2;
    private const float LampWarmUp = 3;
    private const float LampCoolDown = 3;

    /// <summary>How much brighter the map gets for each unit of intensity above 1.</summary>
    private const float Exposure = 0.12f;

    /// <summary>The intensity of the light that falls on the whole map.</summary>
    public float GlobalLight
    {
        get;
        private set
        {
            field = value;
            controller.stage.Terrain.Brightness = 1 + (value - 1) * Exposure;
        }
    } = LitIntensity;

    private bool LightsOn => data.IsOn(Settings.SettingTypes.BreweryLights);

    private bool LowPower => data.IsOn(Settings.SettingTypes.LowPower);

    public void SetupClass()
    {
        for (var room = 0; room < indoorLights.Length; room++)
            indoorLights[room].Shown = room == 0;
    }

    public void PostDataLoadSetup() => UpdateBreweryLightStatus();

    public void UpdateBreweryLightStatus()
    {
        indoorLightsParent.Shown = leftWallLightsParent.Shown = rightWallLightsParent.Shown = LightsOn;
        SetPrimaryLightValues();
    }

    public void SetPrimaryLightValues()
    {
        Log.Debug($"GLOBAL LIGHTS CALLED WITH INDOOR SET AT {LightsOn}");
        GlobalLight = LightsOn ? LitIntensity : UnlitIntensity;
    }

    public void UpdateLightsForChallenge(Color lightColor)
    {
        foreach (var sun in dayLights)
            sun.UpdateLightColor(lightColor);

        foreach (var lamp in nightLights)
            lamp.UpdateLightColor(lightColor);
    }

    public void StartLights() => StartEach(dayLights, sun => sun.startLights(controller.masterClock));

    public void StartLamps() => StartEach(nightLights, lamp => lamp.WarmUpLamps(LampWarmUp));

    public void StopLamps() => StartEach(nightLights, lamp => lamp.CoolDownLamps(LampCoolDown));

    /// <summary>Has the map brighten and dim, once a day, from now on.</summary>
    public void StartDayLight() => Breathe(PeakLight).OnComplete(() => Breathe(MinLight).OnComplete(StartDayLight));

    private Tween Breathe(float intensity) =>
        Tween.To(GlobalLight, intensity, controller.masterClock.dayLength / 2, value => GlobalLight = value);

    private void StartEach<T>(T[] lights, Func<T, IEnumerable<Wait>> routine)
        where T : Node
    {
        if (LowPower)
            return;

        foreach (var light in lights)
            light.StartRoutine(routine(light));
    }
}
