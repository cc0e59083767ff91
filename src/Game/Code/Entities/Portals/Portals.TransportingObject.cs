using BrambleGlade.Entities.SpikeballMotion;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

public sealed partial class Portals
{
    /// <summary>One thing on its way, and what it takes to stop and restart whatever moves it.</summary>
    sealed class TransportingObject(Collider collider, ITeleportable teleportableObject)
    {
        readonly FSM_CharacterController? player = collider.Object.Get<FSM_CharacterController>();
        readonly CharacterController2D? enemy = collider.Object.Get<CharacterController2D>();

        public Collider collider { get; } = collider;
        public ITeleportable teleportableObject { get; } = teleportableObject;
        public ParticleEmitter? particleSystem { get; set; }

        /// <summary>The portal that it comes out of.</summary>
        public Portal? exit;

        /// <summary>Until it comes out, and then until the portal it stands in may take it again.</summary>
        public StepCountdown arrival,
            grace;

        /// <summary>What shrinks and grows.</summary>
        public SceneObject movingObject => player?.centerPivot ?? collider.Object;

        public void Seize()
        {
            collider.Enabled = false;
            enemy?.Enabled = false;
            player?.EnterPortal();
        }

        public void Release(Vector2 place)
        {
            if (player?.CurrentState == State.Dead)
                return;
            (collider.Object.Position, collider.Enabled) = (place, true);
            player?.LeavePortal();
            enemy?.Enabled = true;
            enemy?.MotionController.SetInternalVelocity(Vector2.Zero);
            enemy?.StateController.SetState(enemy.StateController.Falling);
        }

        /// <summary>The movers see to themselves in the same reset.</summary>
        public void Cancel()
        {
            (movingObject.Scale, collider.Enabled) = (Vector2.One, GameMaster.isPlaying);
            particleSystem?.Object.Destroy();
        }
    }
}
