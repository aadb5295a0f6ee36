/*
 * Catalogue record of a finish, adding nothing to AbstractData.
 */
namespace Quorvane;

public sealed class FinishData : AbstractData;
