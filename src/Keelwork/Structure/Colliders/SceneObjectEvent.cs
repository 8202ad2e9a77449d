using Engine.Core;
using Engine.UI.Events;

namespace Keelwork.Structure.Colliders;

/// <summary>A designer-bound event that takes one scene object.</summary>
[Serializable]
public class SceneObjectEvent : UiEvent<GameObject>;
