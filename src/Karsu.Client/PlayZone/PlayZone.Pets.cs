using Karsu.Client.Auto;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Character;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The pet windows: the player's pets, skill study, one pet's information and another player's pets.</summary>
public sealed partial class PlayZone
{
    /// <summary>The goods move that takes a worn piece off.</summary>
    public const int UnequipModType = 2;

    public UIPet? UIPet => Windows.UIPet.Current;

    public UIPet_StudySkill? UIPetStudySkill => Windows.UIPetStudySkill.Current;

    public UIOtherRolePet? UIOtherRolePet => Windows.UIOtherRolePet.Current;

    public UIPetInfo? UIPetInfo => Windows.UIPetInfo.Current;

    public void ShowUIPet(List<PetData> pets) => Windows.UIPet.Open(w => w.Data = pets, BindPet);

    public void CloseUIPet() => Windows.UIPet.Close();

    public void ShowUIPetStudySkill(PetData pet) =>
        Windows.UIPetStudySkill.Open(w => w.Data = pet, w => w.Study = (book, medicine) => Zy_TCPHandler.SendPetStudySkill(pet.ID, book, medicine));

    public void CloseUIPetStudySkill() => Windows.UIPetStudySkill.Close();

    /// <summary>Shows one pet's information (a pet linked in chat, the partner's pet in an exchange).</summary>
    public void ShowUIPetInfo(PetData pet) => Windows.UIPetInfo.Open(w => w.Data = pet);

    public void CloseUIPetInfo() => Windows.UIPetInfo.Close();

    // The study window's own close asks for the pet list again, so the pet window shows what was studied.
    internal void CloseUIPetStudySkillAndAskPets()
    {
        CloseUIPetStudySkill();
        Zy_TCPHandler.SendGetPetList();
    }

    public void ShowUIOtherRolePet(OtherRolePetData data) => Windows.UIOtherRolePet.Open(w => w.Data = data);

    public void CloseUIOtherRolePet() => Windows.UIOtherRolePet.Close();

    private void BindPet(UIPet w)
    {
        w.ChangeName = Zy_TCPHandler.SendChangePetName;
        w.GiftItems = Zy_TCPHandler.SendGiftPetItems;
        w.FeedJoy = id => Zy_TCPHandler.SendFeedPet(id, Zy_TCPHandler.FeedJoyType);
        w.FeedLife = id => Zy_TCPHandler.SendFeedPet(id, Zy_TCPHandler.FeedLifeType);
        w.Call = id =>
        {
            ZyLeaderMovingManager.StopMove(true, true);
            Zy_TCPHandler.SendDoPetCommand(id, Zy_TCPHandler.PetCommandCall);
        };
        w.CallBack = id => Zy_TCPHandler.SendDoPetCommand(id, Zy_TCPHandler.PetCommandCallBack);
        w.Release = Zy_TCPHandler.SendReleasePet;
        w.OpenStudySkill = pet =>
        {
            CloseUIPet();
            ShowUIPetStudySkill(pet);
        };
        w.AssignAttributes = Zy_TCPHandler.SendAssignPetAttributes;
        w.ResetAttributes = Zy_TCPHandler.SendResetPetAttributes;
        w.Unequip = item => GameInstance.Game.SpriteModGoods(UnequipModType, item.Id, item.GoodsID, -1, item.Site, item.GCount, -1, "");
    }
}
