/*
 * Puts the whole game together: Build sets up the camera and the sounds, then creates the
 * controller and fills its lists through AddLandscape, AddUfo, AddAnimal and AddBolt. Landscapes,
 * saucers, animals and bolts are all created inactive and serve as pools, from which the
 * controller switches on what it needs. Saucers and animals are joined to their rigs by index. The
 * goal meter is made after the controller and handed to it before Build returns.
 */
using Zingo.Mechanics.ShapeParts;

namespace Zingo.Hub.ShapeUfo;

/// <summary>A UFO over ten landscapes, which turns three animals in each into its shape.</summary>
sealed partial class ShapeScene() : Scene(GlobalDefine.ZINGO_SCENE_MNG_SHAPE)
{
    const float SlotSpacing = 580, SlotY = -450, HoverY = 270, AntennaY = -160, ChestHeight = 170, LightningLength = 500;
    const float BeyondScreen = 1560;
    const int BoltCount = 6, ShadowOrder = -1, ShapeOrder = 5, BoltOrder = 10, UfoOrder = 20;

    protected override void Build(Stage stage)
    {
        stage.Camera(Screen.Height / 2f);
        stage.Sounds([AnimalShapeBase.ZapSound, ShapeUFOController.ShotSound, ShapeUFOController.SlideSound, .. GoalMeter.Sounds(3)]);
        stage.TapEffects();
        var untouchable = stage.Add("Untouchable").At(0, -100);
        // The notes come before the controller because each landscape built for it adds its
        // ringing props to notes.items.
        var notes = AddNotes(stage);
        var controller = stage.Add("Controller").Attach(new ShapeUFOController
        {
            environments = [.. Landscape.All.Select(landscape => AddLandscape(stage, landscape, notes.items))],
            ufoShapes = [.. Shapes.All.Select((shape, i) => AddUfo(stage, shape, ShapeRigs.Saucers[i]))],
            animals = [.. ShapeAnimals.Create().Select((animal, i) => AddAnimal(stage, animal, i, untouchable))],
            ammunitions = [.. Enumerable.Range(0, BoltCount).Select(_ => AddBolt(stage))],
            leftBound = stage.Add("Left Bound").At(-BeyondScreen, SlotY),
            rightBound = stage.Add("Right Bound").At(BeyondScreen, SlotY),
            fireRate = 0.3f,
            randomBG = true,
        });
        controller.Node.Music("Music-Saucer");
        AddWalls(stage);
        // The way out of the game, for the island: the home, which arms on a first tap and leaves on the second.
        stage.HomeButton(controller.OnClickBack);
        // Three pale shapes, one for each animal, which fill as the animals turn. They stand beside the home button, clear of
        // the moon on the right.
        controller.goal = stage.GoalMeter(3, Shapes.All[0].Picture, place: new(Corner.TopLeft, KitButtons.EdgeDistance + 100, 96));
    }

    /// <summary>Bolts that miss end here, whichever way they fly.</summary>
    static void AddWalls(Stage stage)
    {
        // The boxes overlap at the corners and leave no gap: floor and ceiling reach x = ±1560,
        // where the side walls stand, and the side walls run to y = ±1560, well past floor and
        // ceiling at ±1000. With a thickness of 200, the inner faces lie at y = ±900 and x =
        // ±1460.
        const float thickness = 200, length = 2 * BeyondScreen, reach = 1000;
        stage.Add("Walls").Tagged(CTagLayerData.DISABLE_TAG).OnLayer(Colliders.IgnoredLayer)
            .Box(length, thickness, y: -reach).Box(length, thickness, y: reach)
            .Box(thickness, length, x: -BeyondScreen).Box(thickness, length, x: BeyondScreen);
    }

    /// <summary>
    /// A bolt waits inactive until ShootProjectile picks it. While all six are active, a tap fires
    /// none.
    /// </summary>
    static ElectricAmmo AddBolt(Stage stage) => stage.Add("Bolt").Inactive().OnLayer(Colliders.IgnoredLayer)
        .Sprite("hub/shapeufo/bolt").Order(BoltOrder).Circle(60).AsTrigger().Attach(new ElectricAmmo { p_speed = 1700 });

    static ShapeUFO AddUfo(Stage stage, SHAPE_TYPE shape, Rig rig)
    {
        var node = stage.Add($"UFO {shape}").Inactive().Box(480, 320, y: 70);
        return node.Attach(new ShapeUFO
        {
            shape = shape,
            skeAnimCharacter = node.Add("Saucer").Rig(rig, $"{shape}_Drive", order: UfoOrder).Require<RigView>(),
            anten = node.Add("Anten").At(0, AntennaY),
            effectLightningLeft = Lightning("Left", -SlotSpacing),
            effectLightningMid = Lightning("Mid", 0),
            effectLightningRight = Lightning("Right", SlotSpacing),
        });

        RigView Lightning(string name, float x)
        {
            // The way from the antenna to an animal's chest while the saucer hovers: the antenna
            // is at 270 - 160 = 110 and the chest at -450 + 170 = -280, so y is -390. The middle
            // bolt points straight down, which gives a turn of -90 + 90 = 0 and a stretch of 390 /
            // 500 = 0.78. The side bolts cover 580 across as well, about 699 in all, and are
            // stretched to about 1.4.
            var way = new Vector2(x, SlotY + ChestHeight - HoverY - AntennaY);
            return node.Add($"Lightning {name}").Inactive().At(0, AntennaY).Turned(way.Angle + 90)
                .Scaled(1, way.Length() / LightningLength)
                .Rig(ShapeRigs.Lightning, "Crackle", order: BoltOrder).Require<RigView>();
        }
    }

    /// <summary>
    /// The index must be the animal's place in ShapeAnimals.Create(), the order in which both rig
    /// lists are built. Any other index would pair it with another animal's body.
    /// </summary>
    static AnimalShapeBase AddAnimal(Stage stage, AnimalShapeBase animal, int index, Node untouchable)
    {
        var kind = animal.Kind;
        // This wider box becomes the touchBox. The narrower one on the figure below carries the
        // tag that marks a bolt's target.
        var node = stage.Add(kind.Name).Inactive().Box(420, kind.Height + 60, y: kind.Height / 2);
        var figure = node.Add("Animal").Tagged(ElectricAmmo.TargetTag).Rig(ShapeRigs.Animals[index], kind.Idle).CuedSounds()
            .Box(280, kind.Height, y: kind.Height / 2);
        var shape = node.Add("Shape").Rig(ShapeRigs.AnimalShapes[index], kind.ShapeWait, order: ShapeOrder);
        var sparks = node.Add("Effect Hit").At(0, kind.Height / 2).Rig(ShapeRigs.Sparks, "Crackle");
        (animal.skeAnimAnimal, animal.spineAnimAnimal) = (figure.Require<RigView>(), figure.Attach<SpineObject>());
        (animal.skeAnimShapeAnimal, animal.spineAnimShapeAnimal) = (shape.Require<RigView>(), shape.Attach<SpineObject>());
        (animal.skeAnimEffectHit, animal.touchBox) = (sparks.Require<RigView>(), node.Require<HitBox>());
        (animal.movement, animal.normalSpeed, animal.runSpeed, animal.untouchable) =
            (node.Attach<Movement>(), 400, 300, untouchable);
        animal.shadows =
        [
            .. Shapes.All.Select(type => node.Add($"Shadow {type}").Scaled(0.9f, 0.17f).Sprite(type.Picture)
                .Tint(Palette.Ink.WithAlpha(0.2f)).Order(ShadowOrder).Attach(new ShapeType { type = type })),
        ];
        return node.Attach(animal);
    }
}
