/*
 * Pairs a success flag with the user id it concerns.
 */
namespace Tavro.Protocol.Cities;

public sealed record AuthUDPSessionResponse(bool Success, int UserId);
