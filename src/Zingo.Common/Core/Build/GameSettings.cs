namespace Zingo.Common;

/// <summary>Applies the stored settings when the app starts, and takes the changes that the settings panel makes.</summary>
/// <remarks>Only the sound can change: logic always runs at 60 frames a second, and the window keeps the screen awake.</remarks>
public sealed class GameSettings : Component
{
    public static void SetupData() => SetSoundMode(UserCache.GetSoundSettings());

    public static void SetSoundMode(bool isOn) => SoundSystem.Current.IsOn = isOn;

    public static void SetNewsMode(bool isOn) { }

    public static void SetNotificationMode(bool isOn) { }

    public static void SetPowerSavingMode(bool isOn) { }

    public static void SetVsyncMode() { }

    public static void SetSleepingMode() { }

    protected override void OnCreated() => SetupData();
}
