using Newtonsoft.Json;

namespace BrambleGlade.Levels;

public partial class LevelEntity
{
    /// <summary>One entity in a level file. A setting is null until a handle has read or written it.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class SerializableData
    {
        /// <summary>The <see cref="EntityKind.id"/>.</summary>
        [JsonProperty]
        public string? prefabId;

        [JsonProperty("centerPosition")]
        internal Position2D? _centerPosition;

        [JsonProperty]
        internal Position2D? _bottomLeft;

        [JsonProperty]
        internal Position2D? _topRight;

        /// <summary>The ids of the entities that its logic output feeds.</summary>
        [JsonProperty]
        public List<string>? connectedEntities;

        [JsonProperty]
        public Direction4? gizmoDirection;

        [JsonProperty]
        public Rotation? gizmoRotation;

        /// <summary>From the centre to the second point: an aim, an exit, a key.</summary>
        [JsonProperty]
        public Position2D? gizmoOffset;

        /// <summary>The chosen option, number or <see cref="Direction8"/>.</summary>
        [JsonProperty]
        public int? gizmoIndex;

        string? _instanceId;

        /// <summary>Made on first use.</summary>
        [JsonProperty]
        [System.Diagnostics.CodeAnalysis.AllowNull]
        public string uniqueId
        {
            get => _instanceId ??= Rng.NewGuid().ToString();
            set => _instanceId = value;
        }

        public Vector2 centerPosition
        {
            get => (_centerPosition ??= new()).ToVector2();
            set => _centerPosition = new(value);
        }

        public Vector2Int bottomLeft
        {
            get => _bottomLeft?.ToVector2().RoundVector2ToInt() ?? default;
            set => _bottomLeft = new(value);
        }

        public Vector2Int topRight
        {
            get => _topRight?.ToVector2().RoundVector2ToInt() ?? default;
            set => _topRight = new(value);
        }
    }
}
