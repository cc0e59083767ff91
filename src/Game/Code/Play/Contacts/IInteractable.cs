namespace BrambleGlade.Play;

/// <summary>Something that a <see cref="CollisionManager"/> tells when the player's touch begins, lasts and ends.</summary>
public interface IInteractable
{
    void NewCollision(CollisionEntry collisionInfo);

    void MaintainedCollision(CollisionEntry collisionInfo);

    void LostCollision(CollisionEntry collisionInfo);
}
