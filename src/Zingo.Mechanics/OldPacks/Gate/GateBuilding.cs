namespace Zingo.Mechanics.OldPacks;

/// <summary>Puts up the old packs' hold gate: a cream card over a dimmed screen, two ringed buttons to hold and a close button.</summary>
public static class GateBuilding
{
    public const string GateName = "Gate", CloseName = "Gate Close";

    /// <summary>The names of the two buttons to hold, in the order of their indices.</summary>
    public static readonly string[] ButtonNames = ["Gate Hold 1", "Gate Hold 2"];

    const float CardWidth = 1300, CardHeight = 720, Ring = 330, Disc = 290, Apart = 330, CloseSize = 150;
    const int Order = 400;

    /// <summary>
    /// Adds the gate, hidden, in front of everything in the world; the scene's camera needs a <see cref="Raycaster"/>, and
    /// the scene lets several fingers play while it shows.
    /// </summary>
    public static UIDialogParentGate HoldGate(this Node parent, bool keepFull = false)
    {
        var root = parent.Add(GateName);
        root.Add("Dim").Sprite(Sprite.Box(4000, 4000)).Tint(Palette.Ink.WithAlpha(0.55f)).Order(Order).Box(4000, 4000);
        root.Add("Card").Sprite(Sprite.Box(CardWidth, CardHeight, 90)).Tint(Palette.Cream).Order(Order + 1);
        root.Add("Card Shade").At(0, -CardHeight / 2 + 20).Sprite(Sprite.Box(CardWidth - 60, 40, 20)).Tint(Palette.Ink.WithAlpha(0.08f))
            .Order(Order + 1);
        var gate = new UIDialogParentGate
        {
            p_modeFillComplete = keepFull,
            p_hideOnStart = true,
            p_audioVerify = root.Add("Hum").With(new SoundSource { Clip = SoundClip.Find(UIDialogParentGate.HoldSound), Loop = true })
                .Require<SoundSource>(),
        };
        var circles = ButtonNames.Select((name, i) =>
        {
            var button = root.Add(name).At((i * 2 - 1) * Apart, -20);
            button.Add("Ring").Sprite(Sprite.Disc(Ring)).Tint(Palette.Violet).Order(Order + 2);
            button.Add("Hollow").Sprite(Sprite.Disc(Disc)).Tint(Color.White).Order(Order + 3);
            var disc = button.Add("Fill").Sprite(Sprite.Disc(Disc)).Tint(Palette.Sun).Order(Order + 4);
            button.Add("Symbol").Sprite(Sprite.Disc(Disc * 0.42f)).Tint(Palette.Orange).Order(Order + 5);
            button.Circle(Ring / 2).With(new Lock { p_parentGate = gate, p_index = i + 1 });
            return button.Attach(new FillCircle { disc = disc });
        }).ToArray();
        (gate.p_circle_1, gate.P_circle_2) = (circles[0], circles[1]);
        var close = root.Add(CloseName).At(CardWidth / 2 - 40, CardHeight / 2 - 40).WorldButton(Icon.Close, CloseSize);
        close.Order(Order + 6);
        close.OnTap(gate.CloseDialog);
        gate.OnClose = () => root.IsActive = false;
        return root.Attach(gate);
    }
}
