/*
 * Declares the callback signature for handlers that receive one Vector2.
 */
namespace Quorvane;

public delegate void SimpleVector2Callback(Vector2 value);
