/*
 * Tells a Drug pick-up whether to restore HP or MP.
 */
namespace LanternStreet;

public enum DrugType
{
    HP = 0,
    MP = 1,
}
