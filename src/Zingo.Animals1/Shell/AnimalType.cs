namespace Zingo.Animals1;

/// <summary>Marks a scene object with the animal it stands for; it does nothing of its own.</summary>
public sealed class AnimalType : Component
{
    public ANIMAL animal;
}
