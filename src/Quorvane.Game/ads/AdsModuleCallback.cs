/*
 * Names the provider to listeners of the provider-initialized event.
 */
namespace Quorvane;

public delegate void AdsModuleCallback(AdProvider provider);
