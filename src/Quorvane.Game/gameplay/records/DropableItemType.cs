/*
 * What a destroyed element drops, with None below zero meaning nothing.
 */
namespace Quorvane;

public enum DropableItemType
{
    None = -1,
    Money = 0,
    Heal = 1,
}
