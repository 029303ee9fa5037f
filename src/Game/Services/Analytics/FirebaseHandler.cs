/*
 * Takes an event with its parameters, and sends nothing.
 */
namespace Korvallo.Services;

// PENDING
public class FirebaseHandler
{
    public void Event(string name, Dictionary<string, object> parameters) { }
}
