using Engine.Core;
using Engine.Serialization;

namespace Keelwork.UI.Localisation;

/// <summary>An engine object chosen per language, with a default for the languages that have none of their own.</summary>
[Serializable]
public abstract class LocalisableObject
{
    [SerializeField]
    private EngineObject? _default;

    [SerializeField]
    private List<LocalisedObject> _localisedObjects = [];

    public EngineObject? Default
    {
        get => _default;
        set => _default = value;
    }

    /// <summary>The language-specific objects, searched in order.</summary>
    public List<LocalisedObject> LocalisedObjects => _localisedObjects;

    public EngineObject? GetLocalisedObject(bool useDefault) => GetLocalisedObject(GlobalLocalisation.Language, useDefault);

    /// <summary>
    /// The object of the first entry for <paramref name="languageName"/>, even an empty one; the default only when
    /// no entry matches and <paramref name="useDefault"/> is set.
    /// </summary>
    public EngineObject? GetLocalisedObject(string? languageName, bool useDefault)
    {
        foreach (var entry in _localisedObjects)
        {
            if (entry.Language == languageName)
            {
                return entry.Object;
            }
        }

        return useDefault ? _default : null;
    }

    /// <summary>One language's object: the language as the engine names device languages.</summary>
    [Serializable]
    public sealed class LocalisedObject
    {
        [SerializeField]
        private string _language = string.Empty;

        [SerializeField]
        private EngineObject? _object;

        public LocalisedObject(string language, EngineObject? languageObject)
        {
            _language = language;
            _object = languageObject;
        }

        // For loading and copying, which fill the fields afterwards.
        private LocalisedObject()
        {
        }

        public string Language => _language;

        public EngineObject? Object => _object;
    }
}
