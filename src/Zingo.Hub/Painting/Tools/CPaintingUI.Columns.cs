namespace Zingo.Hub.Painting;

// The three columns around the board, and what slides in them.
public sealed partial class CPaintingUI
{
    /// <summary>One tool in the holder, which slides out and lights up while it is in use.</summary>
    sealed class CGeneralTool(Node root) : Drawer(root, new(m_PosOffsetX, 0))
    {
        const float m_PosOffsetX = 80;

        public ToolLook Look => Node.Require<ToolLook>();

        public void Move(bool isChosen)
        {
            Node["Effect"].IsActive = isChosen;
            Slide(isChosen);
        }

        public void ChangeBrushConfig(CBrush? brush, BrushType type, Color color, Texture? texture)
        {
            var controller = Node.Require<CChangeBrushOnClickController>();
            controller.ChangeBrushConfig(brush, type, color, texture);
            controller.ProceedBrushConfig();
        }
    }

    /// <summary>The tool holder and the egg.</summary>
    sealed class CUIPaintingLeftColumn(Node root)
    {
        // In the order of the tools' enumeration.
        readonly CGeneralTool[] tools =
            [.. new[] { "Brush", "Pencil", "Bucket", "Eraser" }.Select(name => new CGeneralTool(root["ToolHolder"][name]))];

        public PaintingTool CurPaintingTool { get; private set; }

        public CGeneralTool BrushTool => this[PaintingTool.Brush];

        public CGeneralTool PencilTool => this[PaintingTool.Pencil];

        public CGeneralTool this[PaintingTool tool] => tools[(int)tool];

        public void SetupTool(PaintingTool chosen)
        {
            CurPaintingTool = chosen;
            foreach (var tool in tools)
                tool.Move(tool == this[chosen]);
        }

        public void Arrange(CPaintConfig.SResolutionData layout)
        {
            var holder = root["ToolHolder"];
            (holder.Ui.Position, holder.LocalScale) = (layout.ToolHolderPos, layout.ToolHolderScale);
            holder["HolderBody"].Ui.Position = layout.ToolHolderBodyPos.XY;
            holder["HolderFrontImg"].Ui.Position = layout.ToolHolderFrontImgPos.XY;
            root["Egg"].Ui.Position = layout.StickerEggPos.XY;
        }
    }

    /// <summary>The size slider, which hides above the screen.</summary>
    sealed class CUIPaintingMiddleColumn(Node root) : Drawer(root, new(0, m_ColumnPosOffsetY))
    {
        const float m_ColumnPosOffsetY = 200;

        public void SetSizeSliderPos(Vector2 position) => Node["SizeSlider"].Ui.Position = position;

        public void Move(bool isShown) => Slide(!isShown);
    }

    /// <summary>The two pickers, which hide beside the screen.</summary>
    sealed class CUIPaintingRightColumn(Node root) : Drawer(root, new(m_ColumnPosOffsetX, 0))
    {
        public const float m_ColumnPosOffsetX = 560;

        public Picker Pencils { get; } = new(root["PencilScrollView"]);

        public Picker Brushes { get; } = new(root["BrushScrollView"]);

        public void Move(bool isShown) => Slide(!isShown);
    }

    /// <summary>A scrolling box of pencils or brushes, from which the chosen one sticks out.</summary>
    sealed class Picker(Node view) : Drawer(view, new(CUIPaintingRightColumn.m_ColumnPosOffsetX, 0))
    {
        const float m_ToolPosOffsetX = 60;

        readonly Drawer[] items =
            [.. view["Viewport/Content"].Children.Select(item => new Drawer(item["MainImg"], new(m_ToolPosOffsetX, 0)))];

        public void Arrange(Vector3 position, Vector3 scale)
        {
            SetHome(position.XY);
            Node["Viewport/Content"].LocalScale = scale;
        }

        public void Move(bool isShown) => Slide(!isShown);

        public Node Choose(int index)
        {
            foreach (var item in items)
                item.Slide(item == items[index]);
            return items[index].Node.Parent!;
        }
    }
}
