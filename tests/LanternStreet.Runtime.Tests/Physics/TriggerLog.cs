/*
 * Keeps the moments in the order they come, so tests can compare whole sequences; the engine
 * reaches the private handlers by name, so they must not be renamed.
 */
using LanternStreet.Runtime.Physics;

namespace LanternStreet.Runtime.Tests.Physics;

/// <summary>Writes every trigger moment its node hears as "node:moment:other".</summary>
internal sealed class TriggerLog : Component
{
    public List<string> Heard = [];

    private void OnTriggerEnter2D(Collider2D other) => Heard.Add($"{Name}:enter:{other.Name}");
    private void OnTriggerStay2D(Collider2D other) => Heard.Add($"{Name}:stay:{other.Name}");
    private void OnTriggerExit2D(Collider2D other) => Heard.Add($"{Name}:exit:{other.Name}");
}
