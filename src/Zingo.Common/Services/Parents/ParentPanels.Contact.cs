/*
 * Builds the contact form's nodes and gives CContactUsUIPanel the parts it works with.
 * AddContactForm lays out the page, its title and close button, FillForm fills the scrolled
 * content, and AddField makes each labelled input and returns its TextField for the panel to read.
 */
namespace Zingo.Common;

static partial class ParentPanels
{
    const float FormWidth = 1400, FormHeight = 900, FormMargin = 70;

    static CContactUsUIPanel AddContactForm(Node canvas, CContactUsUIPanel panel)
    {
        var body = AddPage(canvas, "ContactUsPanel", panel).Add("CanvasGroup").Stretch();
        body.Add("MiddleContent").Stretch().Add("ContactUsContentView").Stretch()
            .Scrolls(Axis.Vertical, content => FillForm(content.Bar(Corner.Top, Screen.Height), panel));
        AddPill(body, "TopView", 700).Add("Title").Stretch(new Insets(60, 14, 60, 34)).Says("contact.title", 64, Corner.Center);
        panel.CloseButton = AddCloseButton(body, panel, Icon.Close, Corner.TopRight, panel.OnClickClose);
        panel.Body = new(panel, body);
        return panel;
    }

    static void FillForm(Node content, CContactUsUIPanel panel)
    {
        // The inner width is 1400 - 2 * 70 = 1260. The name takes 500 from x 70; the email starts
        // at 70 + 500 + 40 = 610 and takes 1260 - 500 - 40 = 720, so it ends at 1330, one margin
        // from the edge.
        const float wide = FormWidth - 2 * FormMargin, narrow = 500, gap = 40;
        var form = content.Add("InfoPanel").Anchor(Corner.Top, 0, -BarHeight - FormHeight / 2 - Screen.Pick(90, 0, 0))
            .Panel(FormWidth, FormHeight);
        panel.m_ContactNameInputField = AddField(form, "NamePanel", "name", new(FormMargin, -50), narrow, lines: 1);
        panel.m_ContactEmailInputField =
            AddField(form, "EmailPanel", "email", new(FormMargin + narrow + gap, -50), wide - narrow - gap, lines: 1);
        panel.m_ContactProblemDesInputField = AddField(form, "ProblemDesPanel", "problem", new(FormMargin, -270), wide, lines: 4);
        panel.m_SendButton = form.Add("SendBtn").Anchor(Corner.Bottom, 0, 140)
            .SymbolButton(Icon.Mail, "contact.send", Palette.Leaf, 460, panel.OnClickSubmit).Require<Button>();
        form.Add("Messenger").Anchor(Corner.BottomLeft, -60, -24).Rig(Cast.Wendra, "Idle", height: 320);
    }

    static TextField AddField(Node form, string name, string key, Vector2 topLeft, float width, int lines)
    {
        const float titleHeight = 76;
        var row = form.Add(name).Pivot(Corner.TopLeft).Anchor(Corner.TopLeft, topLeft.X, topLeft.Y).Size(width, titleHeight);
        row.Add("Title").Stretch(new Insets(20, 0)).Says($"contact.{key}", 48);
        // Hangs by its top from the bottom of the row, so the input lies below the 76 that the
        // title takes.
        var field = row.Add("Field").Pivot(Corner.Top).Anchor(Corner.Bottom).TextField("", width, lines);
        field["TextArea/Placeholder"].Localized($"contact.{key}_hint");
        // The panel's Mark finds this line by its name and colours it; until then it is clear.
        field.Add("LineDecor").Anchor(Corner.Bottom, 0, 16).Size(width - 72, 4).Plate(Color.Clear, Round);
        return field.Require<TextField>();
    }
}
