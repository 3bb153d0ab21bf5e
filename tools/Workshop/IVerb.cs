namespace Velgrith.Workshop;

/// <summary>
/// One verb of the workshop; every class that implements this is offered. End its action with <see cref="Verdict"/>.
/// </summary>
public interface IVerb
{
    Command Create();
}
