using Engine.UI.Events;

namespace Keelwork.UI.Localisation;

/// <summary>Raised with a <see cref="LocaliseText"/> about to show a new text; listeners may change its <see cref="LocaliseText.PreLocaliseValue"/>.</summary>
[Serializable]
public sealed class LocaliseTextOnPreLocaliseEvent : UiEvent<LocaliseText>;
