/*
 * Carries the text language before and after a change as two strings.
 */
using System.Globalization;
using Keelwork.Core.Messaging;

namespace Keelwork.Core.Messages;

/// <summary>The language of the texts changed.</summary>
public class LocalisationChangedMessage : Message
{
    public readonly string OldLanguage;

    public readonly string NewLanguage;

    /// <summary>
    /// The new language is the first parameter, although the fields and the text form put the old
    /// one first.
    /// </summary>
    public LocalisationChangedMessage(string newLanguage, string oldLanguage)
    {
        OldLanguage = oldLanguage;
        NewLanguage = newLanguage;
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "Old Localisation {0}, New Localisation {1}", OldLanguage, NewLanguage);
}
