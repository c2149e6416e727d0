namespace Zingo.Hub.ShapeUfo;

/// <summary>The pool of animals: one of each kind.</summary>
static class ShapeAnimals
{
    public static AnimalShapeBase[] Create() =>
    [
        new BearShape(), new CatShape(), new ChickenShape(), new FrogShape(), new LionShape(), new FlamingoShape(),
        new SquirrelShape(), new RabbitShape(), new MouseShape(), new HippoShape(),
    ];
}

/// <summary>The bear.</summary>
public sealed class BearShape() : AnimalShapeBase(new("Bear", "#b57c48", 330));

/// <summary>The cat.</summary>
public sealed class CatShape() : AnimalShapeBase(new("Cat", "#ffab45", 320));

/// <summary>The chicken.</summary>
public sealed class ChickenShape() : AnimalShapeBase(new("Chicken", "#fff3e0", 330) { Parts = ["crest", "tail"] });

/// <summary>The frog, who jumps where the others walk and run.</summary>
public sealed class FrogShape() : AnimalShapeBase(
    new("Frog", "#74d148", 260) { WalkWord = "Jump", RunWord = "Jump_Scare", CallsWhenIdle = true, Parts = ["ear"] });

/// <summary>The lion.</summary>
public sealed class LionShape() : AnimalShapeBase(new("Lion", "#ffc65a", 350));

/// <summary>The flamingo.</summary>
public sealed class FlamingoShape() : AnimalShapeBase(
    new("Flamingo", "#ff93b3", 420) { Prefix = "Flam", Parts = ["crest", "tail"], Stilts = 70 });

/// <summary>The squirrel, who walks by jumping.</summary>
public sealed class SquirrelShape() : AnimalShapeBase(new("Squirrel", "#ee9450", 310) { WalkWord = "Jump" });

/// <summary>The rabbit.</summary>
public sealed class RabbitShape() : AnimalShapeBase(new("Rabbit", "#fff3e6", 350));

/// <summary>The mouse.</summary>
public sealed class MouseShape() : AnimalShapeBase(new("Mouse", "#b9b4cf", 260));

/// <summary>The hippo.</summary>
public sealed class HippoShape() : AnimalShapeBase(new("Hippo", "#ab92dc", 330));
