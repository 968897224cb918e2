/*
 * Fails a journey with a message that Runner prints without a stack trace.
 */
namespace Tavro.Journeys.Support;

public sealed class JourneyException(string message) : Exception(message);
