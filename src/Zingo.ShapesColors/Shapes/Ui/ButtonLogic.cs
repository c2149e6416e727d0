using Zingo.ShapesColors.Shared;

namespace Zingo.ShapesColors.Shapes.Ui;

/// <summary>
/// A button of the gate panel that a grown-up holds down: its prompt counts the seconds left in red, and once it has been
/// held for <see cref="threshold"/> seconds the waiting action runs, once, and the gate panel closes. Letting go or
/// sliding off before then starts the count again.
/// </summary>
/// <remarks>After its first success a release no longer resets it (<see cref="pass"/> stays set).</remarks>
sealed class ButtonLogic : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public bool isOver, pass, m_isCallBack;
    public int threshold = 3;
    public Sprite? hoverSprite, normalSprite;
    public SpriteView? img;
    public UIControllerShape? uiCon;
    public TextView? svText;
    public string content = "", text = "";
    public Action? callbackMethod;

    bool held;
    readonly Timer timeHover = new();

    protected override void OnFirstFrame()
    {
        img ??= Node.Get<SpriteView>();
        timeHover.SetCountDown(threshold);
    }

    /// <summary>Waits for a hold of this many seconds, then runs the callback.</summary>
    public void setThesholdCallback(int seconds, Action callback)
    {
        threshold = seconds;
        timeHover.SetCountDown(seconds);
        content = LocalizationData.Ensure().GetText(LocalizationData.VerifyKey);
        Show(content.Replace("%x", $"<color=red><b>{seconds}</b></color>", StringComparison.Ordinal));
        (callbackMethod, m_isCallBack) = (callback, true);
    }

    public void ApplySprite(Sprite? sprite)
    {
        if (img is not null && sprite is not null)
            img.Sprite = sprite;
    }

    public void ResetInfo()
    {
        timeHover.SetCountDown(threshold);
        Show(Counted(threshold));
        ApplySprite(normalSprite);
    }

    void IPressHandler.OnPress(Pointer pointer) => (isOver, held) = (true, true);

    void IDragHandler.OnDrag(Pointer pointer) =>
        isOver = Node.Get<Collider>() is not { } box || box.Bounds.Contains(Node.ScreenToWorld(pointer.Position));

    void IReleaseHandler.OnRelease(Pointer pointer) => held = false;

    protected override void OnUpdate()
    {
        if (isOver && held)
        {
            ApplySprite(hoverSprite);
            timeHover.Update(Time.Delta);
            Show(Counted((int)MathF.Ceiling(timeHover.GetExistTime())));
            if (timeHover.IsDone())
            {
                pass = true;
                if (m_isCallBack)
                {
                    m_isCallBack = false;
                    callbackMethod?.Invoke();
                }
                uiCon?.ClickExitVS();
                ResetInfo();
            }
        }
        if (pass)
            return;
        if (!held || !isOver)
        {
            ApplySprite(normalSprite);
            ResetInfo();
        }
    }

    string Counted(int seconds) => content.Replace("%x", $"<color=red><b><size=35>{seconds}</size></b></color>", StringComparison.Ordinal);

    void Show(string prompt)
    {
        text = prompt;
        svText?.Text = prompt;
    }
}
