/*
 * Tells whether consent is required; the zero value is Unknown.
 */
namespace Quorvane;

public enum ConsentRequirementStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
}
