/*
 * Pins the defaults of a bare Message subclass: its name and text come from the class, and it goes
 * to all.
 */
using Keelwork.Core.Messaging;

namespace Keelwork.Tests.Core.Messaging;

public class MessageTests
{
    private sealed class Plain : Message;

    [Fact]
    public void A_new_message_is_named_after_its_class_goes_to_all_and_reads_as_its_name()
    {
        var message = new Plain();

        Assert.Equal("Plain", message.Name);
        Assert.Equal(SendMode.SendToAll, message.SendMode);
        Assert.Equal("Plain", message.ToString());
    }
}
