/*
 * Weight carried by IStyledText.fontStyle; Normal is zero, so unset fields hold it.
 */
namespace Quorvane.Engine.UI;

public enum FontStyle { Normal = 0, Bold = 1 }
