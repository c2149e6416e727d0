namespace Zingo.Cars;

/// <summary>
/// Shows one of three layouts by the screen's shape as it is made: <see cref="screenFor43"/> up to a little wider than 4:3,
/// <see cref="screenFor169"/> up to a little wider than 16:9, and <see cref="screenFor199"/> beyond; and on its first frame
/// puts the app's overlay back to rest.
/// </summary>
public sealed class UIControllerExtention : Component
{
    /// <summary>The widths to a height of one beyond which the wider layouts take over.</summary>
    public const float WiderThan43 = 1.3433334f, WiderThan169 = 1.7877778f;

    public Node? screenFor43, screenFor169, screenFor199;

    /// <summary>The layout shown, once the component is made.</summary>
    public Node? Shown { get; private set; }

    protected override void OnCreated()
    {
        foreach (var layout in new[] { screenFor43, screenFor169, screenFor199 })
            layout?.IsActive = false;
        var ratio = Screen.Width / (float)Screen.Height;
        Shown = ratio > WiderThan43 ? ratio > WiderThan169 ? screenFor199 : screenFor169 : screenFor43;
        Shown?.IsActive = true;
    }

    protected override void OnFirstFrame() => CZingoUI.Instance.ResetUI();
}
