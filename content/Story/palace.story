# The palace: three hired masters, the king in the drains, and the letter delivered at last.

var HG2_Merchant_MET = false
var HG3_Veteran_MET = false
var HG7_SwordMaster_MET = false
var HG10_ShieldMaster_MET = false
var HG11_Thief_MET = false
var HG14_King_MET = false
var HG16_Archmage_MET = false
var HG1_Soldier_MET = false
var HG5_Maid_MET = false
var HG17_Fairy_MET = false
var HG7_SwordMaster_BEATEN = false
var HG10_ShieldMaster_BEATEN = false

== HG1_Soldier
if not HG1_Soldier_MET
  伤兵: 天上掉下来个邮差……还有位姑娘，看着眼熟，就是想不起来是谁。
  公主: 没了名字，连认得我的人都没有了。
  伤兵: 城里三天没天亮了。摄政王今晚加冕，不肯效忠的都被赶了出来。
  set HG1_Soldier_MET = true
end
伤兵: 皇宫在正北。路上的集市还有个商人，护城河边住着我们老队长。进宫前都去照顾一下生意，宫里飞得出来，可飞不回去。

== HG2_Merchant
if not HG2_Merchant_MET
  异国商人: 禁止营业？我看不懂你们的告示。我只看得懂金币。
  异国商人: 你在塔里旗舰店买过多少，我都听说了。同行嘛，价钱接着算。
  set HG2_Merchant_MET = true
end
call OpenShop 101

== HG3_Veteran
if not HG3_Veteran_MET
  退役战士: 我不记得你的名字了，孩子。可这个叉腰的站法，是我看着长大的。
  公主: 老队长……
  退役战士: 宫里有三个雇来的高手。先让我给这小子练练。在我这儿练过一回，进了宫也能用快捷商店找我。
  退役战士: 记着，宫里不少兵会下黑手。那份附加伤害，防御再高也挡不住，得靠剑快。
  set HG3_Veteran_MET = true
end
call OpenShop 103

== HG4_Gate
摄政王: 城下何人？本王的侄女正在塔里为国祈福，你身边那个是假的。
勇者: 是真是假，签个名就知道了。听说她的名字在您那儿？
摄政王: ……关门！放狗！
call RemoveSelf

== HG5_Maid
if not HG5_Maid_MET
  侍女: 鞋底蹭干净再进来！政变归政变，地还是我拖。
  侍女: 每天都有人往下水道送两个面包。你说，耗子用得着配餐巾吗？
  set HG5_Maid_MET = true
end
if HG10_ShieldMaster_BEATEN
  侍女: 水闸开了，在<color=#FFC400>西边</color>的洗衣房里。那儿有几面墙是晾的床单，推开就能抄近路。
elif HG7_SwordMaster_BEATEN
  侍女: <color=#FFC400>北边</color>的中路通了，盾大师守在尽头。洗衣房水闸的钥匙也在他手里。
else
  侍女: 北边的门被剑大师插上了，他在<color=#FFC400>东边</color>练剑，穿过兵营就是。兵营的柜子认兵种，同一种全撂倒才开。
end

== HG7_SwordMaster_BEFORE
if HG7_SwordMaster_MET
  call Battle HG7_SwordMaster
else
  剑大师: 我练剑五十年，未逢敌手。你练了多久？
  勇者: 从一楼开始算的话，大概一下午。
  剑大师: ……我现在非常想砍你。
  set HG7_SwordMaster_MET = true
end

== HG7_SwordMaster_AFTER_DIE
set HG7_SwordMaster_BEATEN = true
剑大师: 一下午……罢了。反正酬金昨晚自己蹦走了。
剑大师: <color=#FFC400>前殿</color>北门上的剑，我收回。身后这把也归你，我要去送几年信试试。
call SetActiveInOtherFloor HG5 HallSeal Doors false

== HG10_ShieldMaster_BEFORE
if HG10_ShieldMaster_MET
  call Battle HG10_ShieldMaster
else
  盾大师: 拒收。
  勇者: 不是寄给你的。
  盾大师: 一律拒收。你砍得越狠，弹回去越疼。
  set HG10_ShieldMaster_MET = true
end

== HG10_ShieldMaster_AFTER_DIE
set HG10_ShieldMaster_BEATEN = true
盾大师: ……签收了。
盾大师: 楼梯被摄政王炸了，去正殿只能走下水道。回前殿，往西，<color=#FFC400>左侧房间</color>的水闸我替你开。
call SetActiveInOtherFloor HG11 DrainSeal Doors false

== HG10_Tablet
石碑: 通往正殿的楼梯因加冕典礼暂停使用。给您带来不便，正是本意。

== HG11_Thief
if not HG11_Thief_MET
  盗贼: 这回方向挖对了，一直挖进了皇宫！就是运费有点高，钥匙得涨价。
  set HG11_Thief_MET = true
end
call OpenShop 102

== HG14_King
if HG14_King_MET
  国王: 去吧。出口在东南角，过了水闸就是大魔导师的书房。我腿脚慢，随后就来。
  stop
end
公主: 父王！
国王: 我的孩子……我连你的名字都叫不出来了，可我每天都在想你。
勇者: 陛下，这封信是您寄的吧？邮戳上有股下水道味。
国王: 军队、大臣、勇者，全被我弟弟攥在手里。全国只剩一个衙门，认死理，谁的话也不听。
国王: 所以我把信塞进瓶子，贴足了挂号的邮票，让它顺水漂出去。我知道，不管她在哪儿，你们都会找到她。
勇者: ……条例第一条，陛下。
国王: 这是我省下来的面包。吃饱了，去把名字拿回来。
call AddPrincessAttribute HP 2000
set HG14_King_MET = true

== HG16_Archmage_BEFORE
if HG16_Archmage_MET
  call Battle HG16_Archmage
else
  大魔导师: 带岔口的灯芯，是我的杰作。论文都写好了，就差你们两个实验数据。
  妖精: 他的法术会在你们俩之间来回弹！先看看公主的生命够不够，不够就转移一些！
  set HG16_Archmage_MET = true
end

== HG16_Archmage_AFTER_DIE
大魔导师: 误差，这是误差……
大魔导师: 名字封在摄政王胸口的灯里。有了继承人的名字，王冠才肯认他。至于魔神的力量……按我的计算，他那副身板装不下。

== HG17_Fairy
if not HG17_Fairy_MET
  妖精: 塔上的灯交给黑骑士举着了，他个子高。最后一程，我得亲眼看着。
  set HG17_Fairy_MET = true
end
妖精: 正殿就在北边。金币和经验留着不算分，全花掉，再存个档！

== HG18_Throne
摄政王: 九十九个勇者，一位魔神，三个大师。我算到了每一步，唯独没算到邮局。
公主: 叔父，把名字还给我。
摄政王: 我当了五十年“国王的弟弟”，有谁记得我叫什么？如今轮到你尝尝了。卫兵！
call RemoveSelf

== HG18_Regent_AFTER_DIE
勇者: 对了，魔神有句话带给您：差评。
摄政王: 好，好！那就谁也别要名字，谁也别要天亮！
旁白: 他扯开胸口的灯罩。\n三百年的黑暗涌了出来，\n把他撑得和大殿一样高。
call FadeIn HG18_NightKing Monsters 1.0
wait 1.0
永夜之王: 此地——查无——此人——
公主: 邮差，最后一段路了。送到底！

== HG18_NightKing_AFTER_DIE
旁白: 黑影裂开一道缝。\n一点小小的光飘出来，绕了一圈，\n落进公主的手心。窗外，天亮了。
公主: 奥薇娜。……我叫奥薇娜！
摄政王: 到头来，还是没有一个人……记得我叫什么……
勇者: 埃德蒙先生，皇宫东楼二层，订了三十年《月季栽培》。每一期都是我们送的。
摄政王: ……这个月的，到了吗？
勇者: 到了，会给您转寄到牢里。奥薇娜殿下，您的挂号信，请在这里签名。
旁白: 她一笔一画地签了，\n拆开那个上过塔顶、下过地底的信封。\n里面只有一行字，是国王的笔迹。
旁白: “天冷了，早点回家吃饭。”
if HG14_King_MET
  国王: 咳，我没来晚吧？瓶子小，就写得下这么多。
else
  公主: 是父王……这信上怎么一股下水道味？来人，快去把下水道里那间牢房打开！
end
公主: 就这一句。就为了这一句，你打了一个魔神？
勇者: 我们不看内容，殿下。条例第三条。
公主: 那我也要寄一封，挂号的。收件人是你，内容是：一起来吃。
if ZT2_Letter_DELIVERED
  旁白: 那天晚上，灯塔的五楼也摆了一桌。\n菜热了四十年，\n两个老头谁也没嫌。
end
旁白: 从那天起，奥尔文的灯塔改烧普通的灯油。\n而那张回执，\n至今还挂在王家邮局最显眼的墙上。
call GameManager.GameWin
