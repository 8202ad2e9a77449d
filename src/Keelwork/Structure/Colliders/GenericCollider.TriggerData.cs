using Engine.Audio;
using Engine.Core;
using Engine.Serialization;

namespace Keelwork.Structure.Colliders;

public partial class GenericCollider
{
    /// <summary>What one kind of contact does, in this order: create, play, enable, disable, call back.</summary>
    [Serializable]
    public class TriggerData
    {
        [SerializeField]
        private GameObject? _instantiatePrefab;

        // Kept for scene data; nothing reads it.
        [SerializeField]
        private string? _addPooledItem;

        [SerializeField]
        private AudioClip? _audioClip;

        [SerializeField]
        private GameObject?[] _enableGameObjects = [];

        [SerializeField]
        private GameObject?[] _disableGameObjects = [];

        [SerializeField]
        private SceneObjectEvent _callback = new();

        /// <summary>A template copied at the collider's position, unrotated and without a parent.</summary>
        public GameObject? InstantiatePrefab
        {
            get => _instantiatePrefab;
            set => _instantiatePrefab = value;
        }

        public string? AddPooledItem
        {
            get => _addPooledItem;
            set => _addPooledItem = value;
        }

        public AudioClip? AudioClip
        {
            get => _audioClip;
            set => _audioClip = value;
        }

        public GameObject?[] EnableGameObjects
        {
            get => _enableGameObjects;
            set => _enableGameObjects = value;
        }

        public GameObject?[] DisableGameObjects
        {
            get => _disableGameObjects;
            set => _disableGameObjects = value;
        }

        public SceneObjectEvent Callback
        {
            get => _callback;
            set => _callback = value;
        }
    }
}
