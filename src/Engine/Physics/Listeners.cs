namespace Engine.Physics;

/// <summary>A behaviour that hears when its object's collider or body runs into a solid, or is run into.</summary>
public interface IContactListener
{
    void ContactBegan(Contact contact);
}

/// <summary>A behaviour that hears when its object's collider or body meets another, and one of the two is a trigger.</summary>
public interface ITriggerListener
{
    void TriggerEntered(Collider other);

    /// <summary>Also called when the other collider has been switched off or destroyed.</summary>
    void TriggerLeft(Collider other) { }
}

/// <summary>
/// A meeting of two solids. The normal points out of the other; the velocity is the other's, as seen from here.
/// </summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>What a cast found. The normal points out of the collider.</summary>
public readonly record struct Hit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal);
