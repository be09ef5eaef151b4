# The main tower: a postman climbs the lighthouse with a letter that the princess must sign for.

var ZT5_Elder_MET = false
var ZT8_WarGod_MET = false
var ZT4_GreedGod_MET = false
var ZT13_Thief_MET = false
var ZT18_GreedGod_MET = false
var ZT15_Queen_MET = false
var ZT25_Knight_MET = false
var ZT3_Soldier_MET = false
var ZT11_Fairy_MET = false
var ZT2_Letter_DELIVERED = false
var ZT10_General_BEATEN = false
var ZT15_Queen_BEATEN = false
var ZT17_Dragon_BEATEN = false
var ZT25_Knight_BEATEN = false

== GameStartIntro
旁白: 奥尔文的灯塔亮了三百年。\n三个月前，公主走进塔里，再也没有出来。
旁白: 摄政王贴出悬赏，\n九十九位勇者进了塔，也都没有出来。\n今天来的是第一百位。
勇者: 打扰了，王家邮局！有公主殿下的挂号信，需要本人签收。
call Move ZT1_BOSS Monsters (5, 4)
wait 0.5
黑骑士: 又来一个。回去吧，勇者，这座塔吃人。
勇者: 我不是勇者，我是邮差，剑是防狗的。请问收件人在几楼？
黑骑士: ……二十五楼。你不会真想爬上去吧？
勇者: 邮政条例第一条：挂号信必达。
黑骑士: 哼。那我就在塔顶等着，看你的条例能挡几剑。
call Move ZT1_BOSS Monsters (8, 6)
wait 1
call RemoveEntity ZT1_BOSS Monsters
call FadeIn ZT1_Fairy NPC 0.5
wait 0.5
妖精: 喂，送信的！登记簿上只有“勇者”一栏，我就这么给你填了。
妖精: 我是守灯的妖精，塔里每一簇火苗都是我。分一粒火星在你邮包里，走到哪儿都听得见我说话。
妖精: 点一下地面，或者按方向键，就能走动。先把地毯上的<color=#FFC400>手册</color>和<color=#FFC400>暴击</color>技能捡起来，再回来找我，听听钥匙、门和存档的规矩！

== Handbook_GAIN
妖精: 塔里的战斗不靠运气：撞上怪物就开打，你一下，它一下，每下的伤害是攻击减防御。
妖精: 会掉多少血，点<color=#FFC400>怪物手册</color>就知道。太贵的留到以后，必输的仗我会拦着你。
妖精: 懒得翻书就点<color=#FFC400>开启显伤</color>，数字会直接标在怪物身上，手册里的<color=#FFC400>详情</color>也能一回合一回合地看。

== Crit_GAIN
妖精: 战斗会积攒<color=#FFC400>气息</color>。攒满一格，开打前点亮<color=#FFC400>暴击</color>，那一剑就是双倍伤害。
妖精: 点一下用一次，点两下每回合都用，打完一仗要重新点。少打一回合，就少挨一下！

== ZT1_Fairy
if PrincessFollow and not MT25_Demon_BEATEN
  妖精: 井口的火漆化开了，下面就是Velkor。殿下，跟紧这个送信的。
elif ZT10_General_BEATEN
  run Signpost
else
  妖精: 什么颜色的钥匙开什么颜色的门，用一把少一把。不是每扇门都值得开。
  妖精: 红宝石加攻击，蓝宝石加防御，药水加生命。生命没有上限，看见就喝。
  妖精: 拿不定主意就先<color=#FFC400>快速存档</color>，后悔了再读回来；忘了规矩就点<color=#FFC400>帮助</color>。楼梯在左上角，去吧！
end

== ZT2_NPC_30001
if not ZT2_NPC_30001_TALKED
  老人: 哟，邮差！有我的信吗？没有啊……我在这儿等了四十年了。
  老人: 那我教你点东西。颜色不太对的墙，撞一撞，有的自己就开了。这层西边就有一面。
  老人: 墙后头有时蹲着银光闪闪的家伙，那种现在别去砍，先记住地方，往后再来。
  老人: 撞不开的，就得用我的<color=#FFC400>任意门</color>。带在身上再去撞，一个换一面墙：有的变成黄门，有的后头直通密室。
  老人: 头一个送你。楼上北墙的正中间老是飘来腊肉味，你替我去看看。
  call AddItem 10077 1
  call ShowPopTips "获得任意门"
  set ZT2_NPC_30001_TALKED = true
end
if FT20_Letter_FOUND and not ZT2_Letter_DELIVERED
  勇者: 老先生，有您的信。抱歉，晚了四十年。
  老人: “大哥，我在五楼，上来吃饭。”……这个老二！就隔三层楼，不会喊一嗓子吗！
  老人: 没事，灰迷了眼。等做完你这单生意，我就上去。
  set ZT2_Letter_DELIVERED = true
end
call OpenShop 99

== ZT3_Soldier
if ZT25_Knight_BEATEN
  伤兵: 黑骑士来过了，说是从楼上往下一个个背，叫我排队。我是九十九号。
  stop
end
if not ZT3_Soldier_MET
  伤兵: 我是第九十九位。别学我，见怪就砍，砍到三楼就没血了。
  伤兵: 先拿宝石，再打硬仗：同一只怪，晚一点打就便宜一点。对上法师要靠攻击，魔法可不理会防御。
  伤兵: 这层正中那道铁闸不吃钥匙。守闸的怪物都站在<color=#FFC400>红框岗位</color>上，全打倒，它自己会开。
  set ZT3_Soldier_MET = true
end
伤兵: 自动存档只记到你离开上一层的那一刻。隔几层就去<color=#FFC400>菜单</color>里另存一份，我就是吃了这个亏。

== ZT4_GreedGod
if not ZT4_GreedGod_MET
  贪婪之神: 我闻到了金币的味道！先说好，每买一次，涨价一块。
  贪婪之神: 生命花完就没了，攻防可是跟你一辈子的。我只是随口一说，你买什么我都赚。
  贪婪之神: 问经验怎么花？那东西又不响，我不收。八楼有个大嗓门的要。
  set ZT4_GreedGod_MET = true
end
call OpenShop 1

== ZT5_Elder
if ZT2_Letter_DELIVERED
  老人: 大哥收到信了？哎呀，那我得赶紧把菜热一热。
  stop
end
if not ZT5_Elder_MET
  老人: 二楼那个是我大哥。四十年前我写信请他吃饭，他到今天都没来。哼，我也不下去。
  老人: 西北边的军械库里有铁剑，还有剑技<color=#FFC400>凡骨</color>。剑技和暴击一样花气息，点亮以后，手册会替你重新算账。每招的门道，<color=#FFC400>背包</color>里都写着。
  set ZT5_Elder_MET = true
end
老人: 藏在墙后头那些银光闪闪的家伙，没有三相之力谁也砍不动。记住地方，等在十楼拿到飞行器，回头路就好走了。

== ZT6B_Ledge
妖精: 这是灯塔外墙上的栈道，一路绕到九层。风大，别往下看。
妖精: 栈道上的守卫一层比一层硬。打不过的别硬拼，往上的正路在主塔里；等你变强了再回来，主塔七到九层的东门都通到这儿。
call RemoveSelf

== ZT6B_Bridge
妖精: 楼上那截断桥边长着<color=#FFC400>毒蘑菇</color>。被它伤到会中毒，每走一步掉五点生命。
妖精: 一剑砍倒，或者毫发无伤，就不会中毒。中了毒，就用<color=#FFC400>解毒剂</color>或<color=#FFC400>草药精华</color>，再不然去主塔七层的泉水边洗一洗。
call RemoveSelf

== ZT7_Tablet
石碑: 食堂告示：蘑菇有毒，中毒者每走一步掉五点生命。请到泉边漱口，或自备解毒剂、草药精华。
石碑: 又及：一剑砍倒，或者毫发无伤，就不会中毒。

== ZT8_WarGod
if not ZT8_WarGod_MET
  战斗之神: 站直了！经验揣在兜里不会自己变成本事，得交给我来练。
  战斗之神: 练攻练防见效快；升一级是生命加三百、攻防各加三，样样都长。高深的剑技盾技，等级不够可换不上。
  set ZT8_WarGod_MET = true
end
call OpenShop 3

== ZT9_Soldier
if ZT25_Knight_BEATEN
  伤兵: 黑骑士要背我下塔，我没答应。这栏杆就快锯断了，真的。
  stop
end
伤兵: 栏杆那边是库房，里头的<color=#FFC400>镜膜盾</color>能挡掉六成伤害。我锯了两个月，锯坏三把剑。
伤兵: 后来才听说，从八楼东门出去，顺着塔外的栈道往上走就到了。……你别笑。

== ZT10_Parade
白骨将军: 立——正！第一百号入侵者，报上军衔！
勇者: 三等邮差。请问你们为什么守在这儿？
白骨将军: 奉摄政王之命，把上楼的勇者统统留下！
勇者: 可悬赏救公主的，不也是摄政王吗？
白骨将军: ……军人不动脑子！我也没有！全体都有，守住铁闸！
白骨将军: 闸前两个骷髅兵，东西耳房各一个塔楼卫兵！<color=#FFC400>四个岗位</color>还剩一个，这闸就不许开！
call RemoveSelf

== ZT10_General_AFTER_DIE
set ZT10_General_BEATEN = true
白骨将军: 散架了……也好，总算能稍息了。
白骨将军: 小子，倒在塔里的人，力气都顺着墙流到地底下去了。那张悬赏，是一份菜单啊。
白骨将军: 我的<color=#FFC400>飞行器</color>归你了。向楼上，齐步——走！

== Flyer_GAIN
妖精: 有了<color=#FFC400>飞行器</color>，同一区域里去过的楼层，想回就回。之前嫌贵的怪，回去再问问价吧。
妖精: <color=#FFC400>快捷商店</color>也能用了：哪家店你买过一次，以后就不用再跑腿。

== ZT11_Fairy
if not ZT11_Fairy_MET
  妖精: 我顺着灯芯下去看过了，将军没说谎。塔底压着魔神，有人在拿勇者喂它。
  妖精: 对了，十三楼关着个卖钥匙的盗贼。牢房的南墙早被他挖松了，他只是舍不得包吃包住。
  妖精: 还有，从这层起有<color=#FFC400>花斑蛇</color>。它和毒蘑菇一样，咬着了会中毒；解毒剂、草药精华和泉水照样管用。
  set ZT11_Fairy_MET = true
end
if not FT2_Song_GIVEN
  妖精: 去见见我姐姐吧，她住在<color=#FFC400>主塔12层</color>西北角的墙后面。她知道的比我多，就是话少。
end
run Signpost

== ZT12_Tablet
石碑: 听见哭声，莫要久战。被哭丧鬼伤到会衰弱，攻防一起下降，还会越叠越重。火酒或泉水可解。
石碑: 中毒的人不会衰弱，衰弱的人不会中毒。一个人一次只倒一种霉。

== ZT13_Thief
if not ZT13_Thief_MET
  盗贼: 嘘！把墙带上。咦，是你？上回法院的传票就是你送的！
  勇者: 你跑了六条街，最后还是签收了。
  盗贼: 所以我信得过你的腿。钥匙要吗？塔里的门，可比钥匙多。
  set ZT13_Thief_MET = true
end
call OpenShop 6

== ZT15_Queen_BEFORE
if ZT15_Queen_MET
  call Battle ZT15_Queen
else
  蛛后: 别踩线！这件毛衣我织了三个月，八只袖子，就差你这么长的一截。
  勇者: 借过，我要上楼。
  蛛后: 上不去的，小点心。钟楼那个女巫把楼上的时间冻住了。不如留下来吃饭——我吃。
  set ZT15_Queen_MET = true
end

== ZT15_Queen_AFTER_DIE
set ZT15_Queen_BEATEN = true
蛛后: 漏针了……全漏了……
妖精: 她没骗人，楼梯前的门真的冻住了，连灰尘都停在半空。从东边的桥去<color=#FFC400>侧塔</color>吧，大钟在它的第十层。
if IsPoison()
  妖精: 你脸都绿了！侧塔里没有泉水，先解了毒再过桥。主塔12层就有一眼。
end

== ZT17_Tablet
if ZT17_Dragon_BEATEN
  石碑: 红龙外出，归期不定。
  stop
end
石碑: 红龙午睡中，已睡一百二十年，刀砍不醒。口水是岩浆，踩一脚五十点生命，请绕行。
石碑: 驯龙笔记：此龙背上有一处痒。用地底铁匠打的<color=#FFC400>宝石锄头</color>挠之，即蜕皮化为黄金龙。起床气极大，量力而行。

== ZT17_RedDragon_BEFORE
if GetItem(10043) > 0
  旁白: 红龙翻了个身，把后背朝向你。\n站在它旁边，从背包里拿出宝石锄头试试吧。
else
  旁白: 你砍了一剑。红龙咂了咂嘴，睡得更香了。
end

== GoldDragon_AFTER_DIE
set ZT17_Dragon_BEATEN = true
旁白: 黄金龙痛痛快快地打完一架，伸个懒腰，\n撞破窗户飞走了，连窝里的宝贝都没带。

== ZT18_GreedGod
if not ZT18_GreedGod_MET
  贪婪之神: 欢迎光临旗舰店！分量加倍，涨价也加倍。四楼的老店照常营业，哪边划算你自己算。
  贪婪之神: 别看东南角的金库，那门只能从里面开。除非楼上的地板烧穿了……你没听见。
  set ZT18_GreedGod_MET = true
end
call OpenShop 2

== ZT20_Dinner
血伯爵: 钟又走了，晚餐时间终于到了。我举着叉子等了整整一个月！
血伯爵: 先跟两翼的仆人们活动活动吧。我喜欢热一点的。
妖精: 小心，拖到第七回合他就开始吸血。要打就速战速决。
call RemoveSelf

== ZT20_Count_AFTER_DIE
血伯爵: 呸，一股糨糊味……你平时都舔邮票吗……
血伯爵: 上去也没用。灯里烧的不是油，是那姑娘的名字。你们谁还记得她叫什么？
勇者: 信封上就写着……咦？收件人那一栏，只剩“公主殿下”了。

== ZT21_Tablet
石碑: 守灯人手记：邪眼睁着的楼层，飞行器和快捷商店都不灵。
石碑: 暗祭司欺软怕硬。你的防御只要追上他的攻击，他就使不出三倍的威风。

== ZT24_Soldier
if ZT25_Knight_BEATEN
  伤兵: 你打赢他了？那今天的饭谁送？
  stop
end
伤兵: 我是第一位。黑骑士把我打趴下，又给我包扎，还天天送饭。
伤兵: 凡是碰上他的人，都只是被打晕了藏起来，一个也没喂给塔。你说，这算哪门子坏人？

== ZT25_Knight_BEFORE
if ZT25_Knight_MET
  call Battle ZT25_Knight
else
  黑骑士: 你还真爬上来了。
  黑骑士: 我是殿下的侍卫。她一离开这盏灯，地底的东西就会醒。所以谁来救她，我就打倒谁。
  勇者: 那就看着她的名字烧完？
  黑骑士: 除非有人强到能下去把那东西收拾掉。拔剑吧，邮差，证明给我看！
  set ZT25_Knight_MET = true
end

== ZT25_Knight_AFTER_DIE
set ZT25_Knight_BEATEN = true
黑骑士: 好剑。……你们邮局还招人吗？
黑骑士: 受伤的勇者们，我会一个个背下塔去。殿下就在灯里，去送你的信吧。
call OpenDoor LampSeal false

== ZT25_Princess
勇者: 公主殿下，您的挂号信。请在这里签名。
公主: 你爬了二十五层楼，就为了这个？……好，笔给我。我叫……我叫……
公主: 想不起来了。叔父说借我的名字给灯添点油，我就真的借了。
勇者: 没有签名，信不能给您。条例第二条。
公主: 你这人真是死脑筋！灯芯一直通到地底的Velkor，名字一定流到那儿去了。我跟你一起去拿回来。
妖精: 去吧，灯由我先顶着。火苗小是小了点，总还是火。
call RemoveSelf
call InitPrincessAttribute
set PrincessFollow = true
call JoinTeam (5, 7)
call AddItem 10075 1
call SetActiveInOtherFloor ZT1 WellSeal Doors false
call OpenDoor BalconySeal false
wait 0.5
公主: 地底有些怪物会专挑我下手。这个<color=#FFC400>能量转换器</color>你拿着，点<color=#FFC400>转移生命</color>，你的一百点能换我五十点。别嫌贵。
妖精: <color=#FFC400>主塔1层</color>的井口开了！西边露台的门也开了，拿上那儿的补给，就坐飞行器回一楼吧。

== ZT25_Fairy
if GetItem(10036) == 0
  妖精: 去王城的吊桥，你前脚进塔，后脚就被摄政王烧了。想过去，只能从这个露台起飞。飞行器可飞不了那么远。
  run Signpost
  stop
end
if GetPlayerAttribute(LEVEL) < 120
  妖精: 先说一句：皇宫的守卫比魔神的手下还凶，你还不到一百二十级，去了怕是要吃亏。塔里剩下的怪，先清一清吧。
end
妖精: 风向正好，从这儿一跳就到王城。不过<color=red>出了塔就回不来了</color>，先去菜单里另存一份吧。
妖精: 圣水也带不出去：要么现在喝掉，要么留给我，记进你的得分。
choose
option 出发去皇宫
  run LeaveTower
option 再等等
  run LooseEnds
end

== LooseEnds
if not MT15_Door_OPEN
  妖精: <color=#FFC400>Velkor15层</color>的银门还没开，里头是个练级的好地方。
end
if not FT16_Dragon_BEATEN
  妖精: <color=#FFC400>Velkor22层</color>西北角通着沼泽，毒龙还在那儿，宝贝也是。
end
if not ZT17_Dragon_BEATEN
  妖精: <color=#FFC400>主塔17层</color>那条龙，还守着它的宝贝呢。
end
if not (FireOrb_WOKEN and WoodOrb_WOKEN and SeaOrb_WOKEN)
  妖精: 三颗水晶球还没全叫醒，去问问<color=#FFC400>Velkor7层</color>的婆婆。
end
if FT20_Letter_FOUND and not ZT2_Letter_DELIVERED
  妖精: 你包里还有一封<color=#FFC400>主塔2层</color>的信呢，邮差。
end
妖精: 不急，风我替你留着。

== LeaveTower
公主: 等等，你以前飞过吗？
勇者: 送过航空件。
公主: 那不算——呀啊啊啊！
call FlyTo HG1 5 5
# Only now: the flight autosaves on the balcony, and whoever goes back to that save has not left yet.
call SetBaseHP
call ClearItem 10028
旁白: 风之翼掠过烧断的吊桥，\n把两个人扔进了王城外的草垛里。
