namespace Ribbonbell.Game;

/// <summary>The patterns that a motor can buzz in.</summary>
public enum Haptic { Vibrate, Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact }

/// <summary>A device's vibration motor, if its host has one to provide.</summary>
public interface IHaptics
{
    void Play(Haptic pattern);
}

/// <summary>Little buzzes under the finger. On a machine without a motor they pass unnoticed.</summary>
public sealed class MyVibration : MonoSingleton<MyVibration>
{
    public bool isVibration = true;

    /// <summary>The one buzz that cannot be switched off.</summary>
    public void TriggerDefault() => World.Service<IHaptics>()?.Play(Haptic.Vibrate);

    public void TriggerVibrate() => Trigger(Haptic.Vibrate);
    public void TriggerSelection() => Trigger(Haptic.Selection);
    public void TriggerSuccess() => Trigger(Haptic.Success);
    public void TriggerWarning() => Trigger(Haptic.Warning);
    public void TriggerFailure() => Trigger(Haptic.Failure);
    public void TriggerLightImpact() => Trigger(Haptic.LightImpact);
    public void TriggerMediumImpact() => Trigger(Haptic.MediumImpact);
    public void TriggerHeavyImpact() => Trigger(Haptic.HeavyImpact);

    void Trigger(Haptic pattern)
    {
        if (isVibration) World.Service<IHaptics>()?.Play(pattern);
    }
}

/// <summary>A system's own alert dialog, if its host has one to provide.</summary>
public interface IAlertView
{
    /// <param name="texts">The title, the message, and one text for each button.</param>
    void Show(string[] texts, Action<int> onButtonTapped);
}

/// <summary>Asks the player something in a dialog of the system's.</summary>
public sealed class MyAlert : MonoSingleton<MyAlert>
{
    const int FewestTexts = 3;

    /// <summary>Gets the index of the button tapped. Set it before showing.</summary>
    public Action<int>? CallBack;

    public void ShowAlertDialog(params string[] strings)
    {
        var handler = CallBack;
        if (strings.Length < FewestTexts) Log.Error("AlertView requires at least 3 strings");
        else if (World.Service<IAlertView>() is not { } view) Log.Warning("AlertView not supported on this platform");
        else view.Show(strings, Tapped);

        void Tapped(int index)
        {
            Log.Debug($"Button tapped: {index}");
            handler?.Invoke(index);
        }
    }
}
