/*
 * Receives the message of a failed, unreadable or guest-blocked DatabaseCall request.
 */
namespace Tavro.Boxing.Backend.Inventory.Callbacks;

public delegate void StringErrorCallback(string error);
