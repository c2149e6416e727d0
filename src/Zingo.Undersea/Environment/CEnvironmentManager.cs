/*
 * Finds the three layer roots of the scenery, gives their groups to a CSeaWrap and creates the
 * water controller, spread over paced Load steps. From then on each UpdateManually steps the wrap
 * and then the water. Sorting is a separate call that walks the same layer objects, so it has an
 * effect only after the layers are found. Missing scenery does not stop the loading: it is logged,
 * the wrap stays null and the water still runs. Components such as CDistant and CAmbientLight
 * reach the wrap and the controller through the static instance and allow for null.
 */
namespace Zingo.Undersea;

/// <summary>Something whose renderers keep the sorting layer and order that it gives them when it says so.</summary>
public interface ILayerAndOrder
{
    SortingLayerAndOrderMode SortingMode { get; }
}

/// <summary>
/// Arranges the sea's scenery, which stands under "Environment" in three layers (background, water, interaction) of five
/// groups each, back to front. Every entry into gameplay writes each renderer's sorting layer and order from where it stands
/// there, so that depth is arranged by parenting alone. It also owns the water controller, and keeps the sea going round:
/// see <see cref="CSeaWrap"/>.
/// </summary>
public sealed class CEnvironmentManager : CBaseComponent, IManager
{
    /// <summary>
    /// The declared order is not the running order. Load goes from InitEnvironmentLayers to
    /// ProcessingEnvironmentLayers, InitWaterController, ProcessingWaterHandler and Complete, so
    /// each case names its successor and none may be reached by adding one.
    /// </summary>
    public enum LoadingState { InitEnvironmentLayers, InitWaterController, ProcessingEnvironmentLayers, ProcessingWaterHandler, Complete }

    public const string EnvironmentName = "Environment";

    /// <summary>
    /// The order is tied to the indices in InitEnvironmentLayers, which pair each name with its
    /// sorting layer.
    /// </summary>
    static readonly string[] LayerNames = ["BG_Layer", "Water_Layer", "Interaction_Layer"];

    static readonly Slot<CEnvironmentManager?> instance = new();

    /// <summary>
    /// Null until all three layers are found, and again after DestroyOnExit.
    /// </summary>
    LayerEntity[]? _layerEntities;
    CWaterController? _waterController;
    LoadingState _loadingState;

    public static CEnvironmentManager? Instance => instance.Value;

    /// <summary>
    /// Null until the InitWaterController step has run; CAmbientLight leaves its pictures as they
    /// are until then.
    /// </summary>
    public CWaterController? WaterController => _waterController;

    /// <summary>The sea's going round, once the layers are found.</summary>
    public CSeaWrap? Wrap { get; private set; }

    public LoadingState Loading_State => _loadingState;

    public override string Waiting => $"{nameof(CEnvironmentManager)} ({_loadingState})";

    public override void Init()
    {
        if (instance.Value is not null)
        {
            Error("[CEnvironmentManager] Error - No more than one environment manager!");
            return;
        }
        instance.Value = this;
        (_loadingState, _loadedFramesCount) = (LoadingState.InitEnvironmentLayers, -1);
    }

    public override void Load()
    {
        // With an interval of 1 and a controller that is ready after one Load, IsLoaded turns true
        // on the fifth call.
        if (!PaceLoading())
            return;
        switch (_loadingState)
        {
            case LoadingState.InitEnvironmentLayers:
                InitEnvironmentLayers();
                // The state moves on even when the layers were not found, so a sea without scenery
                // still finishes loading.
                _loadingState = LoadingState.ProcessingEnvironmentLayers;
                break;
            case LoadingState.ProcessingEnvironmentLayers:
                _loadingState = LoadingState.InitWaterController;
                break;
            case LoadingState.InitWaterController:
                InitWaterController();
                _loadingState = LoadingState.ProcessingWaterHandler;
                break;
            case LoadingState.ProcessingWaterHandler:
                LoadWaterHandler();
                // A null controller compares as not false and lets the loading finish; only a
                // controller that reports false keeps this state for another step.
                if (_waterController?.IsLoaded != false)
                    _loadingState = LoadingState.Complete;
                break;
            case LoadingState.Complete:
                Info("[CEnvironmentManager-Load] - Complete!");
                _isLoaded = true;
                break;
        }
    }

    public override void UpdateManually()
    {
        // The wrap goes first, so that the water is stepped with the character, camera and scenery
        // already moved across the seam.
        Wrap?.Step();
        _waterController?.UpdateManually();
    }

    public override void FixedUpdateManually() { }

    public void LateUpdateManually() { }

    public override void DestroyOnExit()
    {
        foreach (var layer in _layerEntities ?? [])
            layer.DestroyOnExit();
        _layerEntities = null;
        Wrap = null;
        _waterController?.DestroyOnExit();
        _waterController = null;
        // Only the registered manager frees the slot; one refused in Init leaves it to its holder.
        if (instance.Value == this)
            instance.Value = null;
    }

    public void SetLoadingState(LoadingState state) => _loadingState = state;

    /// <summary>
    /// All three layers are taken or none: if one is missing, neither the layer list nor the wrap
    /// is made.
    /// </summary>
    public void InitEnvironmentLayers()
    {
        // An inactive Environment counts as missing. Names are compared exactly and among direct
        // children only, and the result keeps the order of LayerNames, with null where a layer has
        // no match.
        var layers = World.Find(EnvironmentName) is { IsActiveInScene: true } environment
            ? LayerNames.Select(name => environment.Children.FirstOrDefault(child => child.Name == name)).ToArray()
            : [];
        if (layers.Length != LayerNames.Length || layers.Any(layer => layer is null))
        {
            Error("[CEnvironmentManager-InitEnvironmentLayers] Error - BG, water or interaction layer not found!!!");
            return;
        }
        _layerEntities =
        [
            new(layers[0]!, SortingLayerType.BG), new(layers[1]!, SortingLayerType.Water),
            new(layers[2]!, SortingLayerType.Interaction),
        ];
        foreach (var layer in _layerEntities)
            layer.Init();
        // This must follow the Init calls, because Groups is empty before them and CSeaWrap copies
        // the groups once, when it is made. Three layers of five give fifteen; a layer with
        // another number of children gives none, and its scenery is then not carried round.
        Wrap = new CSeaWrap(_layerEntities.SelectMany(layer => layer.Groups));
    }

    public void InitWaterController()
    {
        _waterController = new CWaterController();
        _waterController.Init();
    }

    public void LoadWaterHandler() => _waterController?.Load();

    /// <summary>Writes every renderer's layer and order from its place under the three layers.</summary>
    public void SortEntitiesLayer()
    {
        if (_layerEntities is null)
        {
            Error("[CEnvironmentManager-SortEntitiesLayer] - Layer Entities is null!");
            return;
        }
        foreach (var layer in _layerEntities)
            layer.SortEntities();
    }

    /// <summary>
    /// Null before the layers are found, for a layer that is not among the three, and for a layer
    /// whose groups were not accepted.
    /// </summary>
    public Node? GetOrderParentOfLayer(SortingLayerType layer, SortingOrderType order) =>
        _layerEntities?.FirstOrDefault(entity => entity.Layer == layer)?.GetRootOrder(order);

    /// <summary>
    /// Interior is the answer as long as there is no water controller, both before its loading step
    /// and after DestroyOnExit.
    /// </summary>
    public WaterState GetCurrentWaterState() => _waterController?.CurrentWaterState ?? WaterState.Interior;

    /// <summary>One of the three layers and its five groups.</summary>
    public sealed class LayerEntity(Node root, SortingLayerType layer)
    {
        /// <summary>
        /// Its length is the number of children that a layer root must have, so a new member of
        /// SortingOrderType calls for a new group under every layer.
        /// </summary>
        static readonly SortingOrderType[] SortingOrderTypes = Enum.GetValues<SortingOrderType>();

        /// <summary>
        /// The member's name is itself written as the renderer's sorting layer, so renaming a
        /// member of SortingLayerType changes the layer that the pictures ask for.
        /// </summary>
        readonly string _sortingLayerType = layer.ToString();
        Node[]? _rootOrderGos;

        public SortingLayerType Layer => layer;

        /// <summary>The five groups, back to front; none when the layer has another number of children.</summary>
        public IReadOnlyList<Node> Groups => _rootOrderGos ?? [];

        public void Init() => InitRootOrder();

        public void InitRootOrder()
        {
            if (root.Children.Count != SortingOrderTypes.Length)
            {
                Error("[CEnvironmentManager] - Sorting order count does not match root order count!");
                return;
            }
            // The set of groups is fixed here, while the scenery inside them is read afresh by
            // SortEntities and the wrap, so pieces may come and go within a group but a group
            // added later is not noticed.
            _rootOrderGos = [.. root.Children];
        }

        public void SortEntities()
        {
            if (_rootOrderGos is null)
                return;
            // The group's index becomes the order: a picture anywhere under the third group of the
            // water layer gets layer "Water" and order 2, the same as all others in that group.
            for (int order = 0; order < _rootOrderGos.Length; order++)
            {
                foreach (var visual in _rootOrderGos[order].AllInChildren<Visual>())
                {
                    // Only the visual's own node is asked, so a Manual mode on a parent does not
                    // cover the pictures below it.
                    if (visual.Node.Get<ILayerAndOrder>() is { SortingMode: SortingLayerAndOrderMode.Manual })
                        continue;
                    (visual.SortingLayer, visual.Order) = (_sortingLayerType, order);
                }
            }
        }

        /// <summary>
        /// The enum value is used as the index, so the values must count from 0 in the order of the
        /// children; a value outside them gives null.
        /// </summary>
        public Node? GetRootOrder(SortingOrderType order) => _rootOrderGos?.ElementAtOrDefault((int)order);

        public void DestroyOnExit() => _rootOrderGos = null;
    }

    static void Info(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Info, CCustomLog.LogLimit.OnlyOnce, message);

    static void Error(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}
