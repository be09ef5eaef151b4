# Velkor: the mine under the tower, dug on the regent's orders down to the demon god.

var Seer_MET = false
var MT3_WarGod_MET = false
var MT9_Thief_MET = false
var MT16_WarGod_MET = false
var MT15_Door_OPEN = false
var MT14_Smith_DONE = false
var MT1_Tablet_READ = false
var MT12_Overseer_BEATEN = false
var MT25_Demon_BEATEN = false
var WindWing_TAKEN = false
var FireOrb_WOKEN = false
var WoodOrb_WOKEN = false
var SeaOrb_WOKEN = false

== MT1_Tablet
石碑: Velkor矿区安全守则：投石手专打队伍里的第二个人。会让公主倒下的仗，是不许打的。
石碑: 玫瑰花茶给公主补生命，护心石给她添魔防。魔防挡得住法术，挡不住石头。另：塌出来的洞只下不上，跳前请三思。
if not MT1_Tablet_READ
  公主: 这守则为什么写得这么具体？
  set MT1_Tablet_READ = true
end

== MT3_WarGod
if not MT3_WarGod_MET
  战斗之神: 主塔八楼那个，是我年轻时候的样子。地底下讲究批发，一次三级，比他那儿省经验！
  set MT3_WarGod_MET = true
end
call OpenShop 4

== MT4_Miner
矿工: 得救了！摄政王说往下挖有金子，我们挖了三年，挖出来一座神殿。想辞工的都被关起来了。
公主: 三年……父王就是三年前病倒的。
矿工: 这把<color=#FFC400>锄头</color>送你，我这辈子不想再看见它。十四层的铁匠能给它镶上宝石。
call AddItem 10044 1
call ShowPopTips "获得锄头"
矿工: 再往下有种铁怪，你多猛它就多猛，拿反射盾对付。
矿工: 还有，六层湖西的墙会渗水，十层南边的墙缝里长着草。后头准是空的，信一个老矿工。回家喽！
call RemoveSelf

== MT7_Seer
if not Seer_MET
  鉴定婆婆: 别说话，让我算算。你是个邮差。
  勇者: 我背着邮包呢。
  鉴定婆婆: 所以很准。火、木、海三颗水晶球，找到了就拿来，我替你叫醒它们。醒了的球会护着这位姑娘。
  set Seer_MET = true
end
if GetItem(10056) + GetItem(10057) + GetItem(10058) == 0
  run OrbHints
  stop
end
if SubItem(10056, 1)
  call AddItem 10083 1
  set FireOrb_WOKEN = true
  鉴定婆婆: <color=#FFC400>火神之水晶球</color>，脾气最坏。谁伤了姑娘，它就烧回去一半。带着它，换剑技不掉血。
end
if SubItem(10057, 1)
  call AddItem 10084 1
  call AddPlayerAttribute EnergyProgressMax -5
  set WoodOrb_WOKEN = true
  鉴定婆婆: <color=#FFC400>木精之水晶球</color>，最会过日子。气息条短了五点，攒得更快；姑娘挨的打也能攒成气息。换什么技能都不掉血。
end
if SubItem(10058, 1)
  call AddItem 10085 1
  set SeaOrb_WOKEN = true
  鉴定婆婆: <color=#FFC400>海神之水晶球</color>，心最软。冲着姑娘来的怪物，下手都轻三成。带着它，换盾技不掉血。
end

== OrbHints
if not FireOrb_WOKEN
  鉴定婆婆: 火在<color=#FFC400>侧塔10层</color>，钟面九点的背后。带上任意门。
end
if not SeaOrb_WOKEN
  鉴定婆婆: 海在<color=#FFC400>Velkor6层</color>，湖西那条路的尽头。带上任意门。
end
if not WoodOrb_WOKEN
  鉴定婆婆: 木在<color=#FFC400>Velkor10层</color>，南墙长草的地方，一撞就开。
end
if FireOrb_WOKEN and WoodOrb_WOKEN and SeaOrb_WOKEN
  鉴定婆婆: 三颗都醒了。再送你一卦：这封信，送得到。
end

== MT9_Tablet
石碑: 海关告示：这条路上的<color=#FFC400>三扇黄门</color>全部打开，仓库的铁闸才放行。绕路逃税的，恕不接待。

== MT9_Thief
if not MT9_Thief_MET
  if ZT13_Thief_MET
    盗贼: 又见面了！我越狱了，方向挖反了。
  else
    盗贼: 嘘！我刚从主塔13层的牢里挖出来，方向挖反了。
  end
  盗贼: 这回我不卖钥匙，我收。你可给自己留几把：北边那三扇黄门全开了，仓库的铁闸才会动。
  set MT9_Thief_MET = true
end
call OpenShop 104

== MT12_Shift
巨魔监工: 迟到！扣工钱！带家属！扣工钱！
公主: 我是这个国家的公主，我命令你停工。
巨魔监工: 公主？叫什么名字？……说不出来？冒充领导，扣工钱！
call RemoveSelf

== MT12_Overseer_AFTER_DIE
set MT12_Overseer_BEATEN = true
巨魔监工: 工伤……这算工伤……
旁白: 他的矿灯滚到地上，\n里面嵌着一颗嗡嗡作响的石头。
call AddItem 10032 1
call ShowPopTips "获得魔力之源"
if SanXiangZhiLiNum() == 3
  妖精: 歌颂、加护、魔力，<color=#FFC400>三相之力</color>凑齐了！白银怪物现在砍得动了。到了十五层，记得摸摸银门旁的石碑。
else
  妖精: 是<color=#FFC400>魔力之源</color>！三相之力还差我姐姐那一份，她在<color=#FFC400>主塔12层</color>西北角的墙后面。凑齐了才开得了十五层的银门。
end

== MT14_Smith
if SubItem(10044, 1)
  铁匠: 我兄弟的锄头！他还活着？好，好！这单不收钱。
  旁白: 叮，当，叮。\n锄尖上多了一颗亮得晃眼的宝石。
  call AddItem 10043 1
  call ShowPopTips "获得宝石锄头"
  set MT14_Smith_DONE = true
  铁匠: 挖矿是不行了，给<color=#FFC400>主塔17层</color>那条红龙挠痒正合适。它醒了可不好惹，练结实点再去。
elif not MT14_Smith_DONE
  铁匠: 我有个兄弟被关在<color=#FFC400>Velkor4层</color>。要是见着他，把他的锄头带来给我报个平安。
elif FT2_Ice_MADE
  铁匠: 等这事了了，我们哥俩改行打犁头。再也不往下挖了。
else
  铁匠: 嫌岩浆烫脚？永恒冰结晶能踩灭它。去主塔12层的密室问问泉水妖精。
end

== MT15_Tablet
if MT15_Door_OPEN
  石碑: 王家铸币厂。闲人免进，史莱姆免出。
elif SanXiangZhiLiNum() == 3
  旁白: 歌颂、加护与魔力同时亮了起来，\n银门应声而开。
  set MT15_Door_OPEN = true
  call OpenDoor MintSeal false
else
  石碑: 王家铸币厂。凭三相之力入内：泉中的歌颂，钟上的加护，矿灯里的魔力。
end

== MT16_WarGod
if not MT16_WarGod_MET
  战斗之神: 咳咳，这是我退休以后的样子。送你两句话。遇上连击的狗，举结晶盾。
  战斗之神: 遇上神殿里的魔眼，能绕就绕，钻镜子也不丢人。它会催眠，让你自己砍自己，攻击越高越疼。
  set MT16_WarGod_MET = true
end
call OpenShop 7

== MT18_Keeper_AFTER_DIE
旁白: 熔炉熄了。\n炉膛里没有矿渣，只有一捆印坏的悬赏令。
公主: 落款是去年……那时我还没进塔呢。叔父从一开始，就没想让谁把我救出去。
公主: 小时候，是他教我认字的。我的名字，也是他握着我的手写会的。
勇者: ……那就当面问他。我送您去，不收邮费。

== MT22_Tablet
石碑: 本层西北角通往毒龙的沼泽。想闯皇宫又觉得底气不足的，不妨去走一趟。沼泽的尽头，据说连地面都没有。
石碑: 去过的人都变强了。回来的那几个是这么说的。

== MT24_Fairy
if MT25_Demon_BEATEN
  run Signpost
  stop
end
妖精: 下面就是魔神了。它一回合打两下，血厚得吓人。
妖精: 把气息攒满，把金币和经验都花掉，存个档。我……我在这儿给你们加油。

== MT25_Altar
魔神·些多: 第一百份点心，还带着配菜。
公主: 把我的名字还给我！
魔神·些多: 名字？我连一个笔画都没尝到。说好的一百个勇者，送来的也没几个。我饿了三百年，就拿你们抵账！
call RemoveSelf

== MT25_Demon_AFTER_DIE
set MT25_Demon_BEATEN = true
魔神·些多: 不对……我的力量，怎么只剩这么一点……
魔神·些多: 那根灯芯有岔口！那个戴王冠的小人，一头抽你的名字，一头抽我的魔力，全抽进皇宫去了！他喂我，是拿我当奶牛！
公主: 连魔神都骗。不愧是叔父。
魔神·些多: 翅膀掉在地上了，捡去。替我给他带句话，就说……差评。

== WindWing_GAIN
set WindWing_TAKEN = true
妖精: 有了<color=#FFC400>风之翼</color>就能去皇宫了！先从Velkor1层爬出井口，再飞到<color=#FFC400>主塔25层</color>，我在露台上等你们。
妖精: 塔里还有什么没办完的事，趁现在去办。
