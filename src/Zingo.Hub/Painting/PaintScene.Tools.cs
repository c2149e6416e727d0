/*
 * Builds the controls of the painting screen on one canvas: the size slider above, the pickers on
 * the right, and the holder and egg on the left. The slider, the tools and the picker items are
 * given the same CLineConfig, so they work on one set of line settings. AddPicker and the holder's
 * local Tool make an empty MainImg in each item, which is then filled with the tool's layered
 * pictures. AddTools returns the egg's sticker controller, for Build to hand to the canvas.
 */
namespace Zingo.Hub.Painting;

// The tools around the board. All are drawn pointing right; those in the pickers are mirrored.
sealed partial class PaintScene
{
    const float ToolLength = 520, PickerWidth = 520;

    static CStickerController AddTools(Stage stage, Camera camera, CPaintingSettingsUI pages, CLineConfig line, PaintBox box)
    {
        var canvas = CanvasOf(stage, "Canvas", camera).Order(0, "Interaction");
        var ui = canvas.Attach(new CPaintingUI { m_SettingUI = pages });
        var panel = canvas.Add("ContentPanel").Stretch();
        AddSlider(panel.Add("MiddleColumn").Anchor(Corner.Top), line);
        AddPickers(panel.Add("RightColumn").Anchor(Corner.Right), ui, line, box);
        var left = panel.Add("LeftColumn").Anchor(Corner.Left);
        AddHolder(left.Add("ToolHolder").Anchor(Corner.Center, 0, 70), ui, line, box);
        var sticker = AddEgg(left.Add("Egg").Anchor(Corner.Center, 250, -590));
        AddExit(panel, "BackBtn", Icon.Back);
        // Added after the tools and the back button, so that once it is enabled, while the egg
        // breaks, it takes the touches meant for them.
        panel.Add("CoverPanel").Stretch().Touchable().Inactive();
        canvas.OnLayer(DeskLayer);
        return sticker;
    }

    static void AddSlider(Node column, CLineConfig line)
    {
        const float length = 560;
        var slider = column.Add("SizeSlider").Anchor(Corner.Center, 0, -90);
        slider.Add("Plate").Size(length + 420, 140).Plate(Palette.Cream, float.PositiveInfinity);
        slider.Add("Thin").At(-length / 2 - 125, 0).Sprite(Sprite.Disc(30)).Tint(Palette.Violet);
        slider.Add("Thick").At(length / 2 + 135, 0).Sprite(Sprite.Disc(96)).Tint(Palette.Violet);
        slider.Slider(new() { Min = 0.4f, Max = 1.7f, Value = line.Scale }, length, Palette.Orange)
            .With(new CBrushSizeSliderController { LineConfig = line });
    }

    static void AddHolder(Node holder, CPaintingUI ui, CLineConfig line, PaintBox box)
    {
        const float pitch = 178;
        holder.Add("HolderBody").Image(PaintBox.Part("holder-back"));
        DressBrush(Tool("Brush", 0, PaintingTool.Brush, box.Pots[0].Brush, BrushType.Solid), box.Pots[ui.m_SavedBrushIndex]);
        DressPencil(Tool("Pencil", 1, PaintingTool.Pencil, Brushes.Pencil(), BrushType.Pencil), Color.White);
        var bucket = Tool("Bucket", 2, PaintingTool.StarBucket, Brushes.Bucket(), BrushType.Solid)["MainImg"];
        bucket.Sprite(PaintBox.Part("bucket-stick")).Add("Pail").At(150, 0).Sprite(PaintBox.Part("bucket")).Sway(5, 2.5f);
        Tool("Eraser", 3, PaintingTool.Eraser, Brushes.Eraser(), BrushType.Eraser)["MainImg"].Sprite(PaintBox.Part("eraser"));
        // Last and untouchable: it covers part of the tools, yet taps go through it to them.
        holder.Add("HolderFrontImg").Image(PaintBox.Part("holder-front")).Untouchable();

        Node Tool(string name, int place, PaintingTool tool, CBrush brush, BrushType type) => holder.Add(name, root =>
        {
            // Places count from the top: 0 to 3 give heights of 267, 89, -89 and -267, centred on
            // the holder. A tap tells the UI which tool was chosen, and the controller beside it
            // carries the brush to use.
            root.Size(ToolLength, pitch).Anchor(Corner.Center, 170, (1.5f - place) * pitch).OnTap(ui.OnClickTool, tool)
                .With(new CChangeBrushOnClickController { LineConfig = line, Brush = brush, p_BrushType = type });
            root.Add("Effect").Sprite(PaintBox.Part("chosen")).Add("Twinkle").At(150, 0)
                .Sprite(PaintBox.Part("twinkle")).Pulse(0.08f, 1.2f);
            root.Add("MainImg");
        });
    }

    static void AddPickers(Node column, CPaintingUI ui, CLineConfig line, PaintBox box)
    {
        column.Add("Tray").Anchor(Corner.Center, Screen.Pick(-20, -90, -130)).Image(PaintBox.Part("tray"));
        AddPicker(column.Add("PencilScrollView"), [.. PaintBox.Pencils], 136, ui.m_SavedPencilIndex, (item, color, index) =>
            DressPencil(item.OnTap(ui.OnClickPencilScroll, index), color)
                .With(new CChangeColorOnClickController { LineConfig = line, Color = color }));
        // A pot without a pattern paints solid in its own colour; with one, the type is Pattern
        // and the texture goes along.
        AddPicker(column.Add("BrushScrollView"), box.Pots, 162, ui.m_SavedBrushIndex, (item, pot, index) =>
            DressBrush(item.OnTap(ui.OnClickBrushScroll, index), pot).With(new CChangeBrushOnClickController
            {
                LineConfig = line,
                Brush = pot.Brush,
                p_BrushType = pot.Pattern is null ? BrushType.Solid : BrushType.Pattern,
                p_SolidColor = pot.Color,
                p_Tex = pot.Pattern,
            }));
    }

    /// <summary>A scrolling box that starts with the chosen item in view.</summary>
    static void AddPicker<T>(Node view, IReadOnlyList<T> items, float pitch, int chosen, Action<Node, T, int> dress) =>
        view.Size(PickerWidth, CanvasHeight).Anchor(Corner.Center, -PickerWidth / 2).Scrolls(Axis.Vertical, content =>
        {
            const float margin = 20, stickingOut = 80;
            content.Ui.Height = items.Count * pitch + 2 * margin;
            // Scrolls far enough to leave about two and a half rows below the chosen one, but not
            // above the top. At a pitch of 162, item 5 gives 1393.2 - 1536, so 0, and item 8 gives
            // 1879.2 - 1536 = 343.2.
            content.Ui.Y = Math.Max(0, (chosen + 3.6f) * pitch - CanvasHeight);
            foreach (var (index, each) in items.Index())
            {
                // PencilScrollView gives Pencil_0, Pencil_1 and so on. Items are placed by their
                // middles, so at a pitch of 162 the first is at -101 and the second at -263.
                var item = content.Add($"{view.Name.Replace("ScrollView", "")}_{index}").Size(ToolLength, pitch)
                    .Anchor(Corner.Top, stickingOut, -margin - (index + 0.5f) * pitch).Mirrored();
                item.Add("MainImg");
                dress(item, each, index);
            }
        });

    static Node DressPencil(Node tool, Color color)
    {
        var picture = tool["MainImg"].Sprite(PaintBox.Part("pencil-wood"));
        var look = new ToolLook { Body = AddTinted(picture, "Body_Fill_Mask", "pencil-paint", color) };
        picture.Add("Shine").Sprite(PaintBox.Part("pencil-shine"));
        return tool.With(look);
    }

    static Node DressBrush(Node tool, PaintBox.Pot pot)
    {
        var (picture, head) = (tool["MainImg"].Sprite(PaintBox.Part("brush-shadow")), PaintBox.Part("brush-head"));
        // A named sample wins over a patch cut from the pattern; a pot with neither leaves its
        // Pattern view without a sprite.
        var sample = pot.Sample is { } name ? PaintBox.Part($"sample-{name}") : pot.Pattern is { } tile ? SampleOf(tile) : null;
        var look = new ToolLook
        {
            Body = AddTinted(picture, "Body_Fill", "brush-handle", pot.Color),
            Head = AddTinted(picture, "Head_Fill_Mask", "brush-head", pot.Color),
            // Cut out along the head on every frame, the patterns cost more than all the rest of the picker.
            Pattern = picture.Add("Pattern").Sprite(sample?.CutBy(head).Cached()).Require<SpriteView>(),
        };
        picture.Add("Ferrule").Sprite(PaintBox.Part("brush-ferrule"));
        return tool.With(look);
    }

    /// <summary>A patch of a pattern, small enough for a few of its marks to fit on a brush's head.</summary>
    static Sprite SampleOf(Texture pattern)
    {
        var patch = new Texture(210, 160);
        patch.Paint().Fill(new Rect(Vector2.Zero, patch.Size), pattern, new(new(8, 20), new(128, 140)), Color.White);
        // Moved right to where the head is, as DressBrush then cuts the patch to the head's shape.
        return Sprite.From(patch).Moved(165, 0);
    }

    static SpriteView AddTinted(Node picture, string name, string part, Color color) =>
        picture.Add(name).Sprite(PaintBox.Part(part)).Tint(color).Require<SpriteView>();

    static CStickerController AddEgg(Node egg)
    {
        // The sticker is a child of the egg, so it goes along when the egg hops, and it is added
        // before the shell so that it starts behind it.
        var sticker = egg.Add("Sticker").Size(256, 256).Plate(Color.Clear).Touchable().Glowing(Color.White, 18)
            .Attach<CStickerController>();
        sticker.m_EggSkeAnim = egg.Add("Shell").At(0, -140).Rig(PaintRigs.Egg).Sway(3, 2.4f).Require<RigView>();
        // Without blending, CloseEgg's switch to a standing animation shows the whole egg at once.
        sticker.m_EggSkeAnim.MixSeconds = 0;
        return sticker;
    }
}
