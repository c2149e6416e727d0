namespace Zingo.Common;

sealed partial class OverlayTemplate
{
    static readonly Color[] AnswerColors = [Palette.Orange, Palette.Leaf, Palette.Sea, Palette.Violet, Palette.Red];

    /// <summary>The ring round a held answer, a little wider than the button's rim.</summary>
    const float RingSize = ButtonPictures.Diameter + 24;

    static void Gate(Node screen)
    {
        var dialog = screen.Stretch().Add("DialogVerify").Inactive().Dim().Attach<UIDialogVerify_Zingo>();
        screen.With(new VerifyScreen_Zingo { m_ParentGate = dialog });

        dialog.p_DialogPanel = dialog.Node.Add("DialogPanel");
        var box = Box(dialog.p_DialogPanel.Add("Box").At(0, -90), 800, "stock/locked-with-key", Palette.Violet, width: 1320);
        box["CloseBtn"].OnTap(dialog.OnClickClose);
        box.Add("Title").Anchor(Corner.Top, 0, -235).Size(1100, 90).Words("", 62).Localized("gate.title");
        var slate = box.Add("Slate").Anchor(Corner.Top, 0, -395).Size(700, 180).Plate(Palette.Ink, 48);
        dialog.p_QuestionTM = slate.Add("Question").Stretch().Words("", 124, color: Color.White).Require<TextView>();
        box.Add("Keeper").Anchor(Corner.BottomLeft, -40, -24).Attach<GateKeeper>();

        foreach (var (index, color) in AnswerColors.Index())
        {
            var x = (index - (AnswerColors.Length - 1) / 2f) * 206;
            // Behind the button, a ring that fills clockwise while the answer is held.
            dialog.p_AnswerRingList.Add(box.Add($"Ring{index}").Anchor(Corner.Bottom, x, 170).Size(RingSize, RingSize)
                .Image(Sprite.Disc(RingSize).Tinted(Palette.Sun)).Set<Image>(ring => (ring.Reveal, ring.Amount) = (Reveal.Clockwise, 0)).Untouchable()
                .Require<Image>());
            var answer = box.Add($"Answer{index}").Anchor(Corner.Bottom, x, 170).Image(ButtonPictures.Blank(color))
                .Button().Set<Button>(button => button.DisabledOpacity = 1);
            dialog.p_AnswerBtnList.Add(answer.Require<Button>());
            dialog.p_AnswerBtnImgList.Add(answer.Require<Image>());
            dialog.p_AnswerTMList.Add(answer.Add("Text").Stretch().Words("", 84, color: Color.White).Require<TextView>());
        }
    }

    /// <summary>
    /// The bot in a police hat who keeps the gate, dressed when the gate is first shown. A dressed figure is no area's, and
    /// finding that out looks through every area's rigs: the title, which makes the overlay with its gate hidden, shows its
    /// first picture without waiting for that.
    /// </summary>
    sealed class GateKeeper : Component
    {
        protected override void OnCreated() => ContentArea.Within(ContentArea.Of(typeof(GateKeeper).Assembly),
            () => Node.Rig(Cast.Bot.Dressed("hat_police"), "Idle", height: 440));
    }
}
