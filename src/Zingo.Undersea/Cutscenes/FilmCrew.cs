namespace Zingo.Undersea;

/// <summary>
/// Who plays in the sea's films, by the names of their tracks, and the receivers that each of them carries: the character
/// and its figure, the place that is played and its figure, the camera and the director's own "ActivityTimeline".
/// </summary>
static class FilmCrew
{
    /// <summary>The character's figure, which acts, swims from its start and blows ink.</summary>
    public const string Gubbly = "Gubbly";

    /// <summary>The character itself, which markers may put somewhere.</summary>
    public const string Character = "Character";

    /// <summary>The place being played, beside which effects go off.</summary>
    public const string Place = "Place";

    /// <summary>The place's figure, which plays its animations and puts on its skins.</summary>
    public const string PlaceFigure = "PlaceFigure";

    /// <summary>The camera under its rig, which the films move and hand back.</summary>
    public const string Camera = "Camera";

    /// <summary>The food submarine's slot machine, which its film asks for spins.</summary>
    public const string SlotMachine = "SlotMachine";

    /// <summary>Adds the films' director and gives everyone who plays in them their receivers.</summary>
    public static void Add(Node root)
    {
        root.Add(CCutsceneManager.CutsceneObjectName).Add(CCutsceneManager.ActivityTimelineName)
            .With<TimelineDirector>().With<CTimelineStateReceiver>().With<CPlayAudioReceiver>().With<CWaterSimulationStateReceiver>()
            .With<CCameraReceiver>();
        if (root.FindDeep(CSeaWrap.PlayerName) is { } player)
        {
            player.Tag = CSpineAnimReceiver.PlayerTag;
            player.With<CPositionReceiver>().With<CPositionToEntityReceiver>();
            player.Children.FirstOrDefault(child => child.Name == CPlayerController.SkeletonName)?
                .With<CSpineAnimReceiver>().With<CSpawnEffectReceiver>().With<COctopusPoisonEffectReceiver>();
        }
        foreach (var place in root.Descendants().Where(node => node.Get<CActivityEntity>() is not null).ToList())
        {
            place.With<CSpawnEffectReceiver>();
            place.Children.FirstOrDefault(child => child.Name == CActivityEntity.SpineName)?.With<CSpineAnimReceiver>();
        }
        root.Descendants().FirstOrDefault(node => node.Get<Camera>() is not null && node.Tag == Zingo.Engine.Camera.MainTag)?
            .With<CCameraReceiver>();
        root.TappingHand(out _, GubblyHomeSceneOne.HandName);
        SlotMachineStage.AddTo(root);
        SpecialPlaces.AddTo(root);
    }

    /// <summary>Binds each track of a film to whoever plays it now: the character, the place played and the camera.</summary>
    public static void Bind(TimelineDirector director, CEntity? place)
    {
        var player = CEventManager.Instance?.GetCharacterEntity()?.Node;
        director.SetBinding(Character, player);
        director.SetBinding(Gubbly, player?.Children.FirstOrDefault(child => child.Name == CPlayerController.SkeletonName));
        director.SetBinding(Place, place?.Node);
        director.SetBinding(PlaceFigure, place?.Node.Children.FirstOrDefault(child => child.Name == CActivityEntity.SpineName));
        director.SetBinding(Camera, CCameraManager.Instance?.CameraController?.Node);
        director.SetBinding(SlotMachine, CEntityManager.Instance?.FindEntity(EntityType.Minigame, SlotMachine, caseSensitive: true)?.Node);
    }
}
