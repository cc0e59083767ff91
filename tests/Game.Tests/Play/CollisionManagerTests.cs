/*
 * Feeds a CollisionManager a number of touches per step and records what a listener hears.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Play;

public sealed class CollisionManagerTests
{
    [Fact]
    public void A_touch_is_reported_once_a_step_as_new_kept_and_lost()
    {
        var (manager, thing) = (new CollisionManager(), new Listener());

        // Two touches in one step give a single new, one gives kept, none gives lost, a second
        // empty step stays silent, and the next touch is new again.
        foreach (int touches in (int[])[2, 1, 0, 0, 1])
        {
            for (int i = 0; i < touches; i++)
                manager.AddCollision(new(thing, null!, Direction4.Down));
            manager.ReportCollisions();
        }

        Assert.Equal(["new", "kept", "lost", "new"], thing.Heard);
    }

    sealed class Listener : IInteractable
    {
        public List<string> Heard { get; } = [];

        public void NewCollision(CollisionEntry collisionInfo) => Heard.Add("new");

        public void MaintainedCollision(CollisionEntry collisionInfo) => Heard.Add("kept");

        public void LostCollision(CollisionEntry collisionInfo) => Heard.Add("lost");
    }
}
