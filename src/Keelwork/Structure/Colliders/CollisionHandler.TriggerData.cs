using Engine.Serialization;
using Keelwork.Structure.GameActions;

namespace Keelwork.Structure.Colliders;

public partial class CollisionHandler
{
    /// <summary>What one kind of contact runs: the actions, then the callback with the other object.</summary>
    [Serializable]
    public class TriggerData
    {
        [SerializeField]
        private GameActionReference[] _actionReferences = [];

        [SerializeField]
        private SceneObjectEvent _callback = new();

        public GameActionReference[] ActionReferences
        {
            get => _actionReferences;
            set => _actionReferences = value;
        }

        public SceneObjectEvent Callback
        {
            get => _callback;
            set => _callback = value;
        }
    }
}
